namespace ZuboGames.Game.Boosters;

/// <summary>Where a rocket comes from, which decides how it looks.</summary>
public enum RocketType
{
    /// <summary>Aimed by the player.</summary>
    Booster,

    /// <summary>Chosen before the level, or given with a continue.</summary>
    PreBooster,

    /// <summary>Earned by a win streak.</summary>
    ButlersGift,
}
