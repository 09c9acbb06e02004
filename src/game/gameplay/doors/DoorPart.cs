namespace ZuboGames.Game.Doors;

/// <summary>One cell's width of a door, and the playable cell in front of it.</summary>
public sealed record DoorPart(Door Door, GridElement GridElement);
