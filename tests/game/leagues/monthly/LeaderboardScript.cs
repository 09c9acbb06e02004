/*
 * Reads the rows of the monthly list for the tests; OwnRow and MastersShown go through
 * MonthlyList, and OwnRow throws unless exactly one row is the player's.
 */
namespace PrismPush.Tests;

/// <summary>The words of the monthly leaderboard's tests.</summary>
internal static class LeaderboardScript
{
    extension(TestGame game)
    {
        public RankingList MonthlyList() => game.Find<MonthlyListPanel>().List;

        public RankingEntry OwnRow() => game.MonthlyList().Items.OfType<RankingEntry>().Single(row => row.IsPlayer);

        public List<MonthlyMastersModel> MastersShown() => [.. game.MonthlyList().Items.OfType<MonthlyMastersModel>()];
    }
}
