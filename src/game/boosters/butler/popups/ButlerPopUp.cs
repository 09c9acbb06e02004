namespace ZuboGames.Game.Boosters;

/// <summary>The level-start pop-up with the win-streak ladder, which it introduces once, after both pre-boosters.</summary>
public sealed class ButlerPopUp : LevelStartPopUp
{
    private WinStreakPanel _winStreakPanel = null!;

    protected override RectNode BuildLadder() => _winStreakPanel = new WinStreakPanel(ShowInfo);

    protected override void OnPreAppear()
    {
        // First, so that the ladder waits for the next showing if the rocket is introduced in this one.
        var butler = ButlerSystem.Current;
        if (WinStreakPanel.IsOpen && butler.ButlerOnboardingShownValue == OnboardingDegree.Rocket)
        {
            butler.ButlerOnboardingShownValue = OnboardingDegree.WinStreak;
            butler.ButlerWinStreakStartLevel = Zubo.GetSystem<LevelSystem>().HighestLevelNumber;
            QueueOnboarding(_winStreakPanel, text: null);
        }

        base.OnPreAppear();
    }

    private void ShowInfo()
    {
        OnBackgroundTap();
        PopUps.AddQueue<ButlersInfoPopUp>();
    }
}
