namespace ZuboGames.Game.BattlePass;

/// <summary>The prizes that were never claimed before their season ended, and the coins of its bank.</summary>
public sealed record UnclaimedRewards(IReadOnlyList<RewardGroup> RewardGroups, int BonusCaseCoinCount) : ISavedRecord
{
    public static readonly UnclaimedRewards None = new([], 0);

    public bool IsEmpty() => RewardGroups.Count == 0 && BonusCaseCoinCount <= 0;

    public UnclaimedRewards Plus(IEnumerable<RewardGroup> groups, int coins) =>
        new([.. RewardGroups, .. groups], BonusCaseCoinCount + coins);

    /// <summary>Everything that is owed, one sum for each kind of prize.</summary>
    public IEnumerable<Reward> Totals() =>
        from reward in RewardGroups.SelectMany(each => each.Rewards).Append(new Reward(RewardType.Coin, BonusCaseCoinCount))
        where reward.Count > 0
        orderby reward.RewardType
        group reward.Count by reward.RewardType into kind
        select new Reward(kind.Key, kind.Sum());
}
