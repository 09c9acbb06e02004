namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>Whether the player takes part in the monthly leaderboard. The numbers are saved.</summary>
public enum MonthlyLeaderboardState
{
    NotEligible = 0,
    OnProgress = 2,
}
