namespace ZuboGames.Game.BattlePass;

/// <summary>The prizes that were never claimed before their season ended, and the coins of its bank.</summary>
public sealed record UnclaimedRewards(IReadOnlyList<RewardGroup> RewardGroups, int BonusCaseCoinCount) : ISavedRecord
{
    public static readonly UnclaimedRewards None = new([], 0);

    /// <remarks>A damaged save may hold null here, which reads as no groups.</remarks>
    public IReadOnlyList<RewardGroup> RewardGroups { get; init; } = RewardGroups ?? [];

    public bool IsEmpty() => RewardGroups.Count == 0 && BonusCaseCoinCount <= 0;

    public UnclaimedRewards Plus(IEnumerable<RewardGroup> groups, int coins) =>
        new([.. RewardGroups, .. groups], BonusCaseCoinCount + coins);

    /// <summary>Everything that is owed, one sum for each kind of prize, in the order of the kinds.</summary>
    /// <remarks>
    /// The sums are kept by the kind's number: sorting and grouping by the kind itself would have the runtime compile code
    /// for that kind in the frame that first shows them, the frame that opens a new season.
    /// </remarks>
    public IReadOnlyList<Reward> Totals()
    {
        var sums = new Dictionary<int, int>();
        foreach (var reward in RewardGroups.SelectMany(each => each.Rewards).Append(new Reward(RewardType.Coin, BonusCaseCoinCount)))
        {
            if (reward.Count > 0)
            {
                sums.TryGetValue((int)reward.RewardType, out var sum);
                sums[(int)reward.RewardType] = checked(sum + reward.Count);
            }
        }

        var kinds = new List<int>(sums.Keys);
        kinds.Sort();
        var totals = new List<Reward>(kinds.Count);
        foreach (var kind in kinds)
        {
            totals.Add(new Reward((RewardType)kind, sums[kind]));
        }

        return totals;
    }
}
