namespace ZuboGames.Utility.Extentions;

/// <summary>Geometry that the board and its elements share.</summary>
public static class Extensions
{
    /// <summary>The centre of a cell, measured from the board's corner.</summary>
    public static Vector3 GridPosToWorldPos(this Vector2Int cell, Vector2 cellSize) =>
        new Vector2(cell.X, cell.Y).GridPosToWorldPos(cellSize);

    /// <summary>The same for a point between cells.</summary>
    public static Vector3 GridPosToWorldPos(this Vector2 cell, Vector2 cellSize) =>
        (cellSize * (cell + new Vector2(0.5f))).WithZ();

    /// <summary>Sets the rotation and scale as measured in the world, however the ancestors turn or mirror the node.</summary>
    public static void SetWorldEulerAndScale(this Node node, Vector3 euler, Vector3 scale)
    {
        node.EulerAngles = euler;
        node.SetLossyScale(scale);
    }

    public static void SetLossyScale(this Node node, Vector3 scale) => node.WorldScale = scale;
}
