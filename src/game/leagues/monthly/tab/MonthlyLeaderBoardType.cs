namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>The lists of the leaderboard tab, from the left.</summary>
public enum MonthlyLeaderBoardType
{
    Global,
    Local,
    Masters,
}
