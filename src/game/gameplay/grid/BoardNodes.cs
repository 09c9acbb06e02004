namespace ZuboGames.Game.Grids;

/// <summary>The words that the board's pieces are built with.</summary>
public static class BoardNodes
{
    // A little play and cut corners let a piece slip into a gap of its own width without being lined up exactly.
    private const float ColliderSize = BoardGeometry.CellSize * 0.96f;
    private const float ColliderCornerCut = BoardGeometry.CellSize / 5;

    /// <summary>The collider that fills one cell.</summary>
    public static Collider CellCollider() => new(ColliderSize, ColliderCornerCut);

    /// <summary>Where a cell of a shape lies, measured from the shape's cell (0, 0).</summary>
    public static Vector3 ToLocal(this Vector2Int cell) => new Vector3(cell.X, cell.Y, 0) * BoardGeometry.CellSize;

    /// <summary>Builds <paramref name="piece"/> at a local pose, and only then brings it to life.</summary>
    public static T Place<T>(this Node parent, T piece, Vector3 position, Vector3 rotation = default) where T : Component
    {
        parent.AddChild(new Node(typeof(T).Name) { LocalPosition = position, LocalEulerAngles = rotation }.With(piece));
        return piece;
    }

    /// <summary>The wobble with which a piece refuses to be picked up.</summary>
    public static void ShakeOff(this Node model)
    {
        model.KillTweens(complete: true);
        model.LocalScale = Vector3.One;
        model.ShakeScale(new Vector3(0.1f), 0.3f, vibrato: 10, randomness: 0);
    }
}
