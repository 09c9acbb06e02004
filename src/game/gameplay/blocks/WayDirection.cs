namespace ZuboGames.Game.Blocks;

/// <summary>The axis of the board along which a one-way group moves.</summary>
public enum WayDirection
{
    Horizontal,
    Vertical,
}
