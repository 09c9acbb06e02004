namespace ZuboGames.Game.Flights;

/// <summary>The counters that items fly to.</summary>
public enum AnimatedItemTargetType
{
    Curreny,
    Health,
    TimeFreeze,
    Hammer,
    Vacuum,
    BattlePassToken,
    InfinityHealth,
    Minimizer,
    Rocket,
    PreBoosterRocket,
    PreBoosterTimeIncreaser,
}
