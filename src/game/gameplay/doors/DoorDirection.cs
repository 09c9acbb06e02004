namespace ZuboGames.Game.Doors;

/// <summary>The axis of the board along which groups pass through a door.</summary>
public enum DoorDirection
{
    Vertical,
    Horizontal,
}
