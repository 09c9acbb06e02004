/*
 * Builds the setup that the battle pass tests start from: level 42, no coins, and one short season
 * passed in as remote month data. ShortSeason writes the wanted tokens and ticket into the save
 * and takes its prizes from Tiers. After play, SentAs picks the parameters of the analytics events
 * with a given name, in the order in which they are listed.
 */
using System.Text.Json;

namespace PrismPush.Tests;

/// <summary>A four-tier season that pays only coins, in amounts from which a sum tells which prizes it holds.</summary>
internal static class PassSetups
{
    public const string MonthDataKey = "battle_pass_four_month_data";

    public static readonly DateTimeOffset NextSeason = new(2027, 2, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The first number is what a tier costs beyond the ones before it, so the tiers open at 0, 5,
    /// 15 and 25 tokens. Prizes double from tier to tier: 7 coins can only be the first three free
    /// ones, and 140,000 the last three golden ones.
    /// </summary>
    private static readonly RewardLevel[] Tiers =
    [
        new(0, Coins(1), Coins(10_000)),
        new(5, Coins(2), Coins(20_000)),
        new(10, Coins(4, ShowType.Box), Coins(40_000)),
        new(10, Coins(8), Coins(80_000, ShowType.Chest)),
    ];

    public static GameSetup ShortSeason(int tokens = 0, int newTokens = 0, bool hasTicket = false) => new()
    {
        Level = 42,
        Coins = 0,
        AtHome = true,
        RemoteKeys = { [MonthDataKey] = JsonSerializer.Serialize(new BattlePassAllData([new(31, Tiers)])) },
        Save =
        {
            [BattlePassSystem.TOKEN_COUNT_SAVE_KEY] = tokens,
            [BattlePassSystem.NEW_TOKEN_COUNT_SAVE_KEY] = newTokens,
            [BattlePassSystem.IS_GOLDEN_TICKET_BOUGHT_SAVE_KEY] = hasTicket,
        },
    };

    public static List<ZuboEvent.Params> SentAs(this TestGame game, string name) =>
        [.. game.Analytics.Where(sent => sent.Name == name).Select(sent => sent.Parameters)];

    private static RewardGroup Coins(int count, ShowType showType = ShowType.Default) =>
        new(showType, 0, [new Reward(RewardType.Coin, count)]);
}
