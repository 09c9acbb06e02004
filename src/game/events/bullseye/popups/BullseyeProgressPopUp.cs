/*
 * Shows the ranking and, by the race's state, a headline with a claim button, a continue button or
 * neither. Closing a lost race moves it on at once, while a won race moves on only from the
 * callback of the reward pop-up. When a result comes in while the board is open, the board closes
 * and queues itself again, since its contents are chosen in OnPreAppear.
 */
using static ZuboGames.Game.Bullseye.BullseyeStateMachine.State;

namespace ZuboGames.Game.Bullseye;

/// <summary>The race's board as it stands when opened, from which a finished race is also closed and its prize claimed.</summary>
public sealed partial class BullseyeProgressPopUp : BasePopUp
{
    private static BullseyeSystem Race => BullseyeSystem.Instance;

    protected override void OnEnable() => Listen<BullseyeStateChangedEvent>(OnStateChanged);

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        // Comes before the list is read, so that the scores are those of this moment.
        Race.SetDateTime(Time.UtcNow);
        var looks = new RivalLooks();
        // Ranks come from the position alone, so the users must arrive best first. One RivalLooks
        // serves all the rows.
        _list.Show(Race.GetAllUserData().Select((user, index) => looks.Dress(EntryOf(user, rank: index + 1))), pinsPlayer: true);

        // Read after Show has filled the list. The index counts from zero, so a player at index 0
        // finished #1.
        var rank = _list.PlayerIndex + 1;
        switch (Race.State)
        {
            case Won:
                ShowHeadline(Art.BowlingCup, "Strike!", $"You finished #{rank}.\nYour gift is waiting!");
                ShowFooter(Kit.Button("Claim", OnClaimClicked));
                break;
            case Failed:
                ShowHeadline(Art.BowlingMiss, "Gutter ball!", $"You finished #{rank}.\nBetter luck next race!");
                ShowFooter(Kit.Button("Continue", OnContinueClicked));
                break;
            default:
                ShowHeadline(Art.BowlingStrike, $"Reach the top {Race.RewardCount}!", "Win on the first try\nfor the most pins.");
                break;
        }
    }

    private static RankingEntry EntryOf(UserData user, int rank) => new(
        rank,
        user.UserName,
        CommonProfileData.GetAvatar(user.AvatarType),
        CommonProfileData.GetFrame(user.FrameType),
        user.GetTotalLastPoint())
    {
        IsPlayer = user.IsPlayer,
        PointSprite = Art.BowlingPin,
        GiftSprite = Race.BullseyeCommonData.GetGiftSprite(rank),
        RewardGroup = Race.GetRewardLevel(rank),
    };

    private static void OpenRewardPopUp() =>
        GeneralRewardPopUp.Queue(BullseyeSystem.Title, "bullseye", Race.GetPrize().Rewards, OnRewardsClaimed);

    /// <summary>
    /// The rank is reported before the race moves on, while the result still stands.
    /// </summary>
    private static void OnRewardsClaimed()
    {
        BullseyeAnalytics.RewardsClaimed(Race.GetPlayerRank());
        Race.MoveCanStartOrNoActiveEventState();
    }

    private void OnStateChanged(BullseyeStateChangedEvent _)
    {
        // Skipped while another pop-up is in front, which OnBackgroundTap should not disturb from
        // here.
        if (PopUps.Current == this && Race.IsResultWaiting)
        {
            OnBackgroundTap();
            PopUps.AddQueue<BullseyeProgressPopUp>();
        }
    }

    private void OnClaimClicked()
    {
        OnBackgroundTap();
        OpenRewardPopUp();
    }

    private void OnContinueClicked()
    {
        OnBackgroundTap();
        Race.MoveCanStartOrNoActiveEventState();
    }

    private void OpenInfoPopUp()
    {
        // The board is queued behind the tutorial so that the player comes back to it.
        PopUps.AddQueue<BullseyeTutorialPopUp>();
        PopUps.AddQueue<BullseyeProgressPopUp>();
        OnBackgroundTap();
    }
}
