namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>A month in the list of masters, with its first three in order.</summary>
public sealed record MonthlyMastersModel(string MonthHeader, IReadOnlyList<RankingEntry> MonthlyMasters) : RankingItem
{
    public static MonthlyMastersModel Of(OneMonthMasters month) => new(
        LeaderboardUtilities.GetMonthHeader(month.DateTime),
        [.. month.ZuboHonoredScorePlayers.Select((slot, index) => ToEntry(index + 1, slot))]);

    private static RankingEntry ToEntry(int rank, ZuboHonoredScorePlayer slot) =>
        slot.ZuboBoardPlayer is { } row ? RankingEntry.Of(rank, row) : RankingEntry.Vacant(rank);
}

/// <summary>The line between two months.</summary>
public sealed record MonthlyMastersSeperatorModel : RankingItem;
