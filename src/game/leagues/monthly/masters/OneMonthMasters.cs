namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>A past month, by its first day, with a slot for each of its first three places.</summary>
public sealed record OneMonthMasters(DateTime DateTime, IReadOnlyList<ZuboHonoredScorePlayer> ZuboHonoredScorePlayers)
{
    public bool HasMasters => ZuboHonoredScorePlayers.Any(slot => slot.ZuboHonor is not null);
}
