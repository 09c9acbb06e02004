namespace ZuboGames.Game.Blocks;

/// <summary>The ways in which a group leaves the board.</summary>
public enum BlockGroupCompleteType
{
    MoveToDoor,
    Rocket,
    Hammer,
    Vacuum,
}
