namespace ZuboGames.Game.Grids;

/// <summary>
/// Where cells lie in the world. Board coordinates count from the bottom left cell of the ring around the playable cells,
/// and the board is centred on the origin.
/// </summary>
public static class BoardGeometry
{
    public const float CellSize = 2;

    /// <summary>The centre of a cell on a board with the given number of playable columns and rows.</summary>
    public static Vector3 CellToWorld(Vector2Int gridSize, Vector2Int cell) =>
        new((cell.X - (gridSize.X + 1) / 2f) * CellSize, (cell.Y - (gridSize.Y + 1) / 2f) * CellSize, 0);

    /// <summary>The cell that holds a point.</summary>
    public static Vector2Int WorldToCell(Vector2Int gridSize, Vector3 point) => new(
        (int)MathF.Floor(point.X / CellSize + (gridSize.X + 2) / 2f),
        (int)MathF.Floor(point.Y / CellSize + (gridSize.Y + 2) / 2f));

    /// <summary>The Euler angles of a number of anticlockwise quarter turns in the board's plane.</summary>
    public static Vector3 Rotation(int quarterTurns) => new(0, 0, quarterTurns * 90);

    /// <summary>The anticlockwise quarter turns, 0 to 3, that come nearest to the given Euler angles.</summary>
    public static int QuarterTurns(Vector3 rotation) => (int)MathF.Round(rotation.Z / 90) & 3;

    /// <summary>Whether two cells share a side.</summary>
    public static bool IsBeside(this Vector2Int cell, Vector2Int other) =>
        Math.Abs(cell.X - other.X) + Math.Abs(cell.Y - other.Y) == 1;

    /// <summary>Turns a cell anticlockwise around (0, 0).</summary>
    public static Vector2Int Turned(this Vector2Int cell, int quarterTurns) => (quarterTurns & 3) switch
    {
        0 => cell,
        1 => new(-cell.Y, cell.X),
        2 => new(-cell.X, -cell.Y),
        _ => new(cell.Y, -cell.X),
    };
}
