namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>A month in the list of masters, with its first three in order.</summary>
public sealed record MonthlyMastersModel(string MonthHeader, IReadOnlyList<RankingEntry> MonthlyMasters) : RankingItem
{
    public static MonthlyMastersModel Of(OneMonthMasters month)
    {
        var looks = new RivalLooks();
        return new(
            LeaderboardUtilities.GetMonthHeader(month.DateTime),
            [.. month.ZuboHonoredScorePlayers.Select((slot, index) => ToEntry(index + 1, slot, looks))]);
    }

    private static RankingEntry ToEntry(int rank, ZuboHonoredScorePlayer slot, RivalLooks looks) =>
        slot.ZuboBoardPlayer is { } row ? looks.Dress(RankingEntry.Of(rank, row)) : RankingEntry.Vacant(rank);
}

/// <summary>The line between two months.</summary>
public sealed record MonthlyMastersSeperatorModel : RankingItem;
