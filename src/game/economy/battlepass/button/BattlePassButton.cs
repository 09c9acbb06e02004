/*
 * Keeps the home button in step with the pass. A routine that waits for the pass to be ready, and
 * two events after it, lead to SetActiveButton, which shows or hides the button, counts the prizes
 * and starts the token flight if new tokens wait. The tokens are applied only when the flight
 * reports back, and the prizes are then counted again. The caption depends on that count, so it is
 * set before the text is written.
 */
namespace ZuboGames.Game.BattlePass;

/// <summary>The way into the pass from the home screen, which also collects the tokens that levels have won.</summary>
public sealed partial class BattlePassButton : ListeningView
{
    private Routine? _tokenAnimation;
    private int _unlockItemCount;
    private TimeSpan _shownTime;

    private static BattlePassSystem Pass => Zubo.GetSystem<BattlePassSystem>();

    private static PopUpSystem PopUps => Zubo.GetSystem<PopUpSystem>();

    protected override void OnEnable()
    {
        Listen<BattlePassRewardClaimedSetEvent>(_ => SetActiveButton(Pass.Unlocked));
        Listen<BattlePassCalenderAndRewardsAreSetEvent>(_ => SetActiveButton(Pass.Unlocked));
        StartRoutine(RefreshOnceReady());
    }

    protected override void OnUpdate()
    {
        // Compared with the value last written, so the text is rebuilt only when the time left has
        // changed.
        if (_button.IsActiveSelf && Pass.CurrentBattlePassEndTime() != _shownTime)
        {
            SetTimerText();
        }
    }

    private static void OpenPopup() => PopUps.AddQueue<BattlePassPopup>();

    private IEnumerator RefreshOnceReady()
    {
        yield return Wait.Until(() => Pass.IsReady);
        SetActiveButton(Pass.Unlocked);
    }

    private void SetActiveButton(bool activate)
    {
        _button.SetActive(activate);
        if (!activate)
        {
            return;
        }

        CountPrizes();
        if (Pass.NewTokenCount > 0)
        {
            SetTokenAnim();
        }
    }

    private void CountPrizes()
    {
        _unlockItemCount = Pass.GetPossibleUnlockedItemCount();
        _button.Badge.Label.Text = $"{_unlockItemCount}";
        _button.Badge.SetActive(_unlockItemCount > 0);
        _openBackground.SetActive(_unlockItemCount > 0);
        Pass.CalculateBonusCase();
        SetTimerText();
    }

    private void SetTimerText()
    {
        _shownTime = Pass.CurrentBattlePassEndTime();
        // The first match wins: a prize to claim hides the countdown, and zero or less is caught
        // before the case for under a minute, where 45 seconds reads "0m 45s".
        _button.Caption.Label.Text = _shownTime switch
        {
            _ when _unlockItemCount > 0 => "Open",
            { TotalSeconds: <= 0 } => "Setting...",
            { TotalMinutes: < 1 } => $"0m {_shownTime.Seconds}s",
            _ => _shownTime.GetTimeWithLetters(),
        };
    }

    private void SetTokenAnim()
    {
        // Leaves one waiting routine when two events come close together.
        _tokenAnimation?.Stop();
        _tokenAnimation = StartRoutine(TokenAnimation());
    }

    private IEnumerator TokenAnimation()
    {
        yield return null;
        yield return Wait.While(PopUps.IsShowingPopUp);
        // Checked again, since the tokens may have been applied during the wait.
        if (Pass.NewTokenCount > 0)
        {
            _tokenFlight.Play(Art.Token, Pass.NewTokenCount, OnTokensCollected);
        }
    }

    private void OnTokensCollected()
    {
        Pass.ApplyNewTokens();
        CountPrizes();
    }
}
