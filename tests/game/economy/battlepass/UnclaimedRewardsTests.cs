/*
 * Checks how UnclaimedRewards.Totals adds up leftover prizes and the bank's coins, with cases
 * written as short texts that RewardsOf turns into both the input and the expected sums.
 */
using System.Globalization;

namespace PrismPush.Tests;

public class UnclaimedRewardsTests
{
    /// <summary>
    /// In the first case coins of 5 and 3 and the bank's 10 make 18. Kinds whose count is zero or
    /// less, and an empty bank, must leave no entry.
    /// </summary>
    public static TheoryData<string, int, string> Owed => new()
    {
        // Each group as "kind count, kind count", groups apart by "|"; then the bank's coins; then the sums shown.
        { "Hammer 2, Coin 5 | Coin 3, Hammer 0, Rocket 1", 10, "Coin 18, Hammer 2, Rocket 1" },
        {
            "TimedPreBoosterRocket 30 | Rocket 1 | TimedPreBoosterRocket 15, EndlessLife 60", 0,
            "EndlessLife 60, Rocket 1, TimedPreBoosterRocket 45"
        },
        { "Hammer 0, Vacuum -1", 0, "" },
        { "", 400, "Coin 400" },
        { "", 0, "" },
    };

    [Theory]
    [MemberData(nameof(Owed))]
    public void Leftovers_show_one_sum_per_kind_of_prize_in_the_order_of_the_kinds(string groups, int bank, string shown)
    {
        var owed = new UnclaimedRewards([.. groups.Split('|', StringSplitOptions.TrimEntries).Where(group => group != "")
            .Select(group => new RewardGroup(ShowType.Default, 0, RewardsOf(group)))], bank);
        Assert.Equal(RewardsOf(shown), owed.Totals());
    }

    /// <summary>
    /// An empty text gives an empty list. An entry that is not one kind and one count throws, so a
    /// mistyped case cannot pass unnoticed.
    /// </summary>
    private static List<Reward> RewardsOf(string text) =>
    [
        .. text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(reward => reward.Split(' ') is [var kind, var count]
                ? new Reward(Enum.Parse<RewardType>(kind), int.Parse(count, CultureInfo.InvariantCulture))
                : throw new FormatException(reward)),
    ];
}
