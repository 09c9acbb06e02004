namespace ZuboGames.Game.Rewards;

/// <summary>How each reward, box and chest is pictured and how its amount is written.</summary>
public static class RewardPrefabsData
{
    private const int MinutesPerHour = 60;

    /// <summary>The amounts from which coins are drawn as the next larger pile.</summary>
    private static readonly int[] PileSteps = [200, 500, 1500, 5000];

    public static Sprite PictureOf(Reward reward) => reward.RewardType switch
    {
        RewardType.Coin => Art.CoinPiles[PileSteps.Count(step => reward.Count >= step)],
        RewardType.TimeFreeze => Art.TimeFreeze,
        RewardType.Hammer => Art.Hammer,
        RewardType.Vacuum => Art.ColorVacuum,
        RewardType.Minimizer => Art.Minimizer,
        RewardType.Rocket => Art.Rocket,
        RewardType.PreBoosterRocket or RewardType.TimedPreBoosterRocket => Art.PreBoosterRocket,
        RewardType.PreBoosterTimeIncreaser or RewardType.TimedPreBoosterTimeIncreaser => Art.PreBoosterTime,
        _ => Art.EndlessHeart,
    };

    /// <summary>A box or a chest; the first box for one that does not exist.</summary>
    public static Sprite PictureOf(ShowType showType, int showTypeIndex, bool isOpen = false)
    {
        var (boxes, chests) = isOpen ? (Art.OpenBoxes, Art.OpenChests) : (Art.Boxes, Art.Chests);
        return (showType == ShowType.Chest ? chests : boxes).ElementAtOrDefault(showTypeIndex) ?? boxes[0];
    }

    /// <summary>"500" for coins, "x2" for uses, "1h 30m" for a time.</summary>
    public static string AmountOf(Reward reward) => reward.RewardType switch
    {
        RewardType.Coin => $"{reward.Count}",
        RewardType.EndlessLife => TimeOf(reward.Count),
        _ => IsTimedPreBooster(reward) ? TimeOf(reward.Count) : $"x{reward.Count}",
    };

    public static bool IsTimedPreBooster(Reward reward) =>
        reward.RewardType is RewardType.TimedPreBoosterRocket or RewardType.TimedPreBoosterTimeIncreaser;

    private static string TimeOf(int totalMinutes) => Math.DivRem(totalMinutes, MinutesPerHour) switch
    {
        (0, var minutes) => $"{minutes}m",
        (var hours, 0) => $"{hours}h",
        var (hours, minutes) => $"{hours}h {minutes}m",
    };
}
