namespace ZuboGames.Game.Rewards;

/// <summary>The kinds of prize. Stored data holds their numbers.</summary>
public enum RewardType
{
    Coin,
    EndlessLife,
    TimeFreeze,
    Hammer,
    Vacuum,
    Minimizer,
    Rocket,
    PreBoosterRocket,
    PreBoosterTimeIncreaser,
    TimedPreBoosterRocket,
    TimedPreBoosterTimeIncreaser,
}
