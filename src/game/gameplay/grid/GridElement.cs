namespace ZuboGames.Game.Grids;

/// <summary>One cell of the board, which knows the block standing on it and the doors in front of which it lies.</summary>
public sealed class GridElement(Vector2Int gridPos, bool isHided) : Component
{
    private readonly List<DoorPart> _doorParts = [];

    public Vector2Int GridPos => gridPos;

    /// <summary>The cell has no floor, and is a wall to every group.</summary>
    public bool IsHided => isHided;

    public Block? Block { get; internal set; }

    public ColorfulPathItem? ColorfulPathItem { get; private set; }

    public bool HasColor => ColorfulPathItem is not null;

    public IReadOnlyList<DoorPart> DoorParts => _doorParts;

    public void SetDoorPart(DoorPart part) => _doorParts.Add(part);

    public void SetColor(int colorIndex, BlockData look) =>
        ColorfulPathItem = Node.Place(new ColorfulPathItem(this, colorIndex, look), Vector3.Zero);

    protected override void Build()
    {
        if (isHided)
        {
            Node.Attach(BoardNodes.CellCollider());
        }
    }
}
