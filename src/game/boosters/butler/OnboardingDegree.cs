namespace ZuboGames.Game.Boosters;

/// <summary>The last thing that the level-start pop-up has introduced. The numbers are saved.</summary>
public enum OnboardingDegree
{
    None,
    TimeIncreaser,
    Rocket,
    WinStreak,
}
