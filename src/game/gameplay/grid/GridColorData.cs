namespace ZuboGames.Game.Grids;

/// <summary>A coloured cell, in board coordinates, that only groups of its colour may cross.</summary>
public readonly record struct GridColorData(Vector2Int GridPos, int ColorType);
