using System.Text.Json.Serialization;

namespace ZuboGames.Game.BattlePass;

/// <summary>The tiers for every length of month, from the remote configuration or else as shipped.</summary>
public sealed record BattlePassAllData(
    [property: JsonPropertyName("_montlyBattlePassDatas")] IReadOnlyList<MontlyBattlePassData> MontlyBattlePassDatas)
{
    private const string Tag = BattlePassSystem.Tag;

    public static BattlePassAllData Shipped { get; } = Content.ReadJson<RewardDatas>("data/battle-pass.json").Expand();

    public static BattlePassAllData Load(string remoteText)
    {
        if (string.IsNullOrEmpty(remoteText))
        {
            Log.Info($"{Tag}Remote data is null or empty. It's loaded from the build data!");
            return Shipped;
        }

        if (RemoteConfigurationSystem.TryGetJson<BattlePassAllData>(remoteText) is not { } remote)
        {
            Log.Info($"{Tag}Remote data is loaded from the build data! Remote value is null!");
            return Shipped;
        }

        if (!remote.IsPlayable())
        {
            Log.Error($"{Tag}Remote data cant convert!");
            return Shipped;
        }

        Log.Info($"{Tag}Remote data loaded from remote.");
        return remote;
    }

    /// <summary>The first entry for a month of that length; failing that, the first of all.</summary>
    public MontlyBattlePassData GetCorrectMonthData(int month, int year)
    {
        var days = DateUtilities.GetDayCountInMonth(year, month);
        Log.Info($"{Tag}Day count in the month {days}");
        var index = MontlyBattlePassDatas.ToList().FindIndex(entry => entry.DayCountForMounth == days);
        Log.Info(index >= 0
            ? $"{Tag}Montly battle pass data selected as index: {index}"
            : $"{Tag}Could not found battle pass for day count. So index used as 0");
        return MontlyBattlePassDatas[Math.Max(index, 0)];
    }

    // Parsed text may hold a null anywhere, whatever the types say.
    private static bool IsPlayable(MontlyBattlePassData? month) =>
        month?.RewardLevels is { Count: > 0 and <= MontlyBattlePassData.MostTiers } tiers
        && tiers.All(tier => IsWhole(tier?.RewardGroup) && IsWhole(tier?.RewardGroupGolden));

    private static bool IsWhole(RewardGroup? group) => group?.Rewards is { } rewards && !rewards.Contains(null);

    private bool IsPlayable() => MontlyBattlePassDatas is { Count: > 0 } && MontlyBattlePassDatas.All(IsPlayable);

    /// <summary>The shipped file, which names the prizes once and their costs for each length of month.</summary>
    private sealed record RewardDatas(Dictionary<int, int[]> Costs, RewardLevel[] Tiers)
    {
        public BattlePassAllData Expand() =>
            new([.. Costs.Select(month => new MontlyBattlePassData(month.Key, At(month.Value)))]);

        private RewardLevel[] At(int[] costs) => [.. Tiers.Zip(costs, (tier, cost) => tier with { Token = cost })];
    }
}
