/*
 * Runs the league screen from the board of the week to the next one. Once the pop-up has appeared
 * and a board exists, SetPanels draws it, with the result panel if a result is waiting. Continuing
 * shows the prize, if there is one, and then PresentMove, which claims the result and plays the
 * move to the next league. UpdateUsers brings in the new board when that is over. Three flags keep
 * these steps apart: a stale board, a move being shown and a result on offer.
 */
using static ZuboGames.Game.Leagues.LeagueStateMachine.State;

namespace ZuboGames.Game.Leagues;

/// <summary>The league's own screen: the ladder and the board, and after the week its result, its prize and the move.</summary>
public sealed partial class LeagueProgressPopUp : BasePopUp
{
    private const float RewardGrowSeconds = 0.3f;

    /// <summary>
    /// Set when the league enters OnProgress and cleared by SetPanels, so each new week is drawn
    /// once.
    /// </summary>
    private bool _isBoardStale = true;
    /// <summary>
    /// True from PresentMove until the header's animation ends; it holds a new board back
    /// meanwhile.
    /// </summary>
    private bool _isPresentingMove;
    /// <summary>
    /// True while the result still has to be claimed from this pop-up. PresentMove clears it, so
    /// closing afterwards sends no second claim.
    /// </summary>
    private bool _offersResult;

    protected override bool ClosesOnBackgroundTap => false;

    private static LeagueSystem League => LeagueSystem.Instance;

    private static string EventName => LeagueAnalytics.EventNameOf(League.Position);

    protected override void OnEnable()
    {
        Listen<LeagueStateChangedEvent>(OnLeagueStateChanged);
        Listen<LeaguePlayersUpdatedEvent>(_ => UpdateUsers());
    }

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        League.ShowProgressPopUp = false;
        _header.SetAllUIs(League.Position);
        if (League.HasReachedLeagueLevel && !League.IsTutorialShown)
        {
            League.IsTutorialShown = true;
            _mask.ShowOnboarding();
        }
    }

    protected override IEnumerator AppearProgress()
    {
        yield return base.AppearProgress();
        // The first draw is made here, as UpdateUsers holds back while IsAppearing is set. The
        // loading sign stays until there is a board.
        yield return Wait.Until(() => League.HasBoard);
        SetPanels();
    }

    private static void LeaveResult() => LeagueTriggerStateChangeEvent.Create(ClaimResult).Send();

    private static IReadOnlyList<string> DescribeResult()
    {
        var texts = League.LeagueCommonData;
        // The guarded arms must come before the plain ones: winning in the last league or failing
        // in the first has a text of its own. Other states get the standstill text.
        return League.State switch
        {
            Won when League.AllLeagueIDs.IsLastLeague(League.Position) => texts.LastLeagueWinPanelDescription,
            Won => texts.NormalWinPanelDescription,
            Failed when League.Position.IsFirstLeague => texts.FirstLeagueFailPanelDescription,
            Failed => texts.NormalFailPanelDescription,
            _ => texts.NormalStandStillPanelDescription,
        };
    }

    private void OnLeagueStateChanged(LeagueStateChangedEvent change)
    {
        // The |= keeps the mark when further changes follow before the board is redrawn.
        _isBoardStale |= change.CurrentState == OnProgress;
        if (League.IsResultWaiting && PopUps.Current == this)
        {
            // A result that arrives while this pop-up is in front is shown by a new one, queued
            // before this one closes.
            PopUps.AddQueue<LeagueProgressPopUp>();
            OnBackgroundTap();
        }
    }

    // Only a new week redraws the board: rows must not jump about under a player who is reading them.
    private void UpdateUsers()
    {
        if (_isBoardStale && League.HasBoard && !IsAppearing && !_isPresentingMove)
        {
            _moveInfo.Hide();
            SetPanels();
            _scoreboard.Appear();
        }
    }

    private void SetPanels()
    {
        (_isBoardStale, _offersResult) = (false, League.IsResultWaiting);
        _loading.SetActive(false);
        _header.SetAllUIs(League.Position);
        if (_offersResult)
        {
            _result.Show(League.State, DescribeResult(), League.GetPrize() is null ? "Continue" : "Claim");
        }

        // The list ends above the result panel, so its last rows are not hidden behind it.
        _scoreboard.SetScoreBoards(roomBelow: _offersResult ? _result.Root.Height : 0);
    }

    private void OnContinueClicked()
    {
        // Without a prize the move follows at once; otherwise the reward panel calls PresentMove
        // when the prize is claimed.
        if (League.GetPrize() is not { } prize)
        {
            PresentMove();
            return;
        }

        (_rewardPanel.Header, _rewardPanel.EventName) = (LeagueSystem.Title, EventName);
        (_rewardPanel.Rewards, _rewardPanel.ClaimCallback) = (prize.Rewards, PresentMove);
        _rewardPanel.Initialize();
        _rewardCover.SetActive(true);
        _rewardPanel.Root.Scaled(0).TweenScale(1, RewardGrowSeconds).WithEase(Ease.OutBack).Unscaled();
    }

    private void PresentMove()
    {
        // The move is read and the flags are set before LeaveResult, because the claim can set off
        // state and player updates that lead back into this class.
        var move = League.GetNextMove();
        (_offersResult, _isPresentingMove) = (false, true);
        LeaveResult();
        _rewardCover.SetActive(false);
        _result.Hide();
        _scoreboard.Disappear();
        _moveInfo.Appear(move);
        _header.SetLeagueUpdateAnim(move).OnComplete(() =>
        {
            // If the new board came during the animation, UpdateUsers draws it now; if not, the
            // next LeaguePlayersUpdatedEvent does.
            _isPresentingMove = false;
            UpdateUsers();
        });
    }

    // Closing is as good as the button: the prize then comes in a pop-up of its own.
    private void OnCloseClicked()
    {
        if (_offersResult && League.GetPrize() is { } prize)
        {
            GeneralRewardPopUp.Queue(LeagueSystem.Title, EventName, prize.Rewards, LeaveResult);
        }
        else if (_offersResult)
        {
            LeaveResult();
        }

        OnBackgroundTap();
    }

    private void OpenInfoPopUp()
    {
        PopUps.AddQueue<LeagueTutorialPopUp>();
        // Queued behind the tutorial, so the player comes back here after it; a result still
        // waiting is then offered again.
        PopUps.AddQueue<LeagueProgressPopUp>();
        OnBackgroundTap();
    }
}
