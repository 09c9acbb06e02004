/*
 * Lays remotely configured tables over these ones, setting by setting: rivals, then prizes, then
 * win points. Each step works on the record that the step before returned, and gives back either a
 * changed copy or that same record, so a bad setting costs only its own table. Text that yields no
 * table comes back from Parse as null, while a table that parses but fails its check is turned
 * down through Reject.
 */
using System.Text.Json.Serialization;

namespace ZuboGames.Game.Bullseye;

// What the remote configuration may replace.
public sealed partial record BullseyeCommonData
{
    private const string PrizesSetting = "LeaderBoardData";

    /// <summary>
    /// Weighted.Pick reads the last entry of its table, so an empty one would throw. FindBotData
    /// falls back to the VeryEasy plan, so a kind without a plan of its own still passes if that
    /// one is usable.
    /// </summary>
    private bool CanMakeBots =>
        BotProbabilities.Count > 0 && BotProbabilities.All(kind => FindBotData(kind.BotType) is { IsUsable: true });

    /// <summary>These tables, with each one replaced for which the remote configuration has a sound one.</summary>
    public BullseyeCommonData OverriddenBy(RemoteConfigurationSystem remote) =>
        WithBots(remote.RemoteBotData).WithRewards(remote.LeaderBoardData).WithWinPoints(remote.BullseyeLevelWinPointReward);

    private static T? Parse<T>(string json, string name) where T : class
    {
        var table = RemoteConfigurationSystem.TryGetJson<T>(json);
        if (table is null)
        {
            Log.Info(string.IsNullOrEmpty(json)
                ? $"#BULLSEYE SYSTEM#, Remote {name} is null or empty. Local {name} data is being used!!"
                : $"#BULLSEYE SYSTEM#, Local {name} is being used! Remote value is null!");
        }

        return table;
    }

    private static T Choose<T>(T? remote, T local, string name) where T : class
    {
        Log.Info($"#BULLSEYE SYSTEM#, Remote {name} {(remote is null ? "is null. Loading from local" : "loaded from remote")}.");
        return remote ?? local;
    }

    private static bool HasGaps(RewardGroup? group) => group is null || group.Rewards.Contains(null);

    private BullseyeCommonData Reject(string name)
    {
        Log.Error($"#BULLSEYE SYSTEM#, Remote {name} cant convert! Local new level data is being used!");
        return this;
    }

    private BullseyeCommonData WithBots(string json)
    {
        if (Parse<RemoteBotData>(json, nameof(RemoteBotData)) is not { } remote)
        {
            return this;
        }

        // Either half may be missing, so the check below runs on the mixture: remote weights may
        // name kinds that only the local plans cover. If it fails, both halves are dropped
        // together.
        var merged = this with
        {
            BotDataDictionary = Choose(remote.Plans?.ToDictionary(), BotDataDictionary, "BotDataDicitonary"),
            BotProbabilities = Choose(remote.Weights, BotProbabilities, "BotProbabilities"),
        };
        return merged.CanMakeBots ? merged : Reject(nameof(RemoteBotData));
    }

    /// <summary>
    /// A parsed table without a group list gets past the gap check to the last arm, where Choose
    /// keeps the present groups.
    /// </summary>
    private BullseyeCommonData WithRewards(string json) => Parse<LeaderboardData>(json, PrizesSetting) switch
    {
        null => this,
        { Groups: { } groups } when groups.Any(HasGaps) => Reject(PrizesSetting),
        var remote => this with { RewardGroups = Choose(remote.Groups, RewardGroups, PrizesSetting) },
    };

    private BullseyeCommonData WithWinPoints(string list)
    {
        if (list.ToWholeNumbers() is { } points)
        {
            return this with { WinPoints = points };
        }

        Log.Error("BullseyeLevelWinPointReward cant convert!");
        return this;
    }

    private sealed record RemoteBotData(
        [property: JsonPropertyName("_botDataDictionary")] PlanColumns? Plans,
        [property: JsonPropertyName("_botProbabilities")] IReadOnlyList<BotPrabability>? Weights);

    private sealed record PlanColumns(
        [property: JsonPropertyName("m_keys")] BotType[]? Kinds,
        [property: JsonPropertyName("m_values")] BotData[]? Plans)
    {
        /// <summary>
        /// Zip stops at the shorter column, and DistinctBy keeps the first of a repeated kind, on
        /// which ToDictionary would throw. Kinds Easy, Easy, Hard with two plans give one entry,
        /// Easy with the first plan. Missing columns give an empty dictionary, not null, which
        /// CanMakeBots then turns down.
        /// </summary>
        public Dictionary<BotType, BotData> ToDictionary() =>
            (Kinds ?? []).Zip(Plans ?? []).DistinctBy(pair => pair.First).ToDictionary();
    }

    private sealed record LeaderboardData([property: JsonPropertyName("_rewardGroups")] IReadOnlyList<RewardGroup>? Groups);
}
