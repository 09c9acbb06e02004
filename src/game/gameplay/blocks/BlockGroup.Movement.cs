namespace ZuboGames.Game.Blocks;

// Standing in cells, and being dragged between them.
public sealed partial class BlockGroup
{
    private const float SettleDuration = 0.08f;

    private Drag? _drag;

    /// <summary>The world position of the shape's cell (0, 0).</summary>
    public Vector3 Position => Node.Position;

    public bool IsSelected { get; private set; }

    /// <summary>The group moves along one axis of the board only.</summary>
    public bool WayActive => _data.IsOneWayMovementActive;

    public WayDirection WayDirection => _data.WayDirection;

    /// <summary>A member under a crate holds its whole set, or it would be dragged out unseen and through walls.</summary>
    public bool MovementAvailable => !IsBlockerFixed && LevelElement is not { PinsGroup: true }
        && !(Set?.BlockGroups ?? [this]).Any(member => member.IsUnderCrate);

    /// <summary>1 on each axis along which the group may move.</summary>
    internal Vector2 Freedom =>
        !WayActive ? Vector2.One : WayDirection == WayDirection.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>How far the group is from lying exactly on its nearest cells.</summary>
    internal Vector3 SnapOffset => Grid.PositionOf(Grid.GridPosAt(Position)) - Position;

    /// <summary>The cell under the first block at this moment.</summary>
    public GridElement? GetCurrentGrid() => Grid.FindGridElement(Blocks[0].BoardPos);

    /// <summary>Whether one of the blocks is over these board coordinates at this moment.</summary>
    public bool Covers(Vector2Int boardPos) => Blocks.Any(block => block.BoardPos == boardPos);

    public void Select()
    {
        IsSelected = _outline.Enabled = true;
        Raise();
        RemoveFromGrid();
    }

    public void Move(Vector3 target)
    {
        if (IsSelected && !MovedToDoor)
        {
            (_drag ??= new Drag([this])).Move(target);
        }
    }

    public void Deselect() => PutDown(SnapOffset);

    public void Shake() => _pivot.ShakeOff();

    /// <summary>Fills the cells under the blocks, and moves the group exactly onto them.</summary>
    public void SetToGridWithRaycast()
    {
        if (Blocks.FirstOrDefault(block => Grid.FindGridElement(block.BoardPos) is null) is { } stray)
        {
            Log.Error($"BlockGroup cant set on grid {stray.GridPos.X},{stray.GridPos.Y}");
            return;
        }

        Node.Position += SnapOffset;
        foreach (var block in Blocks)
        {
            block.SetGridElement(Grid.GetGridElement(block.BoardPos));
        }
    }

    public void RemoveFromGrid()
    {
        foreach (var block in Blocks)
        {
            block.RemoveFromGridElement();
        }
    }

    /// <summary>Every block is reckoned from one point, so that a group halfway between cells is never seen torn apart.</summary>
    internal Vector2Int BoardPosOf(Vector2Int shapeCell) => Grid.GridPosAt(Position) + shapeCell.Turned(_quarterTurns);

    /// <summary>The group is in its cells at once; only its model is seen to glide the last of the way.</summary>
    internal void PutDown(Vector3 snapOffset)
    {
        if (!IsSelected || MovedToDoor)
        {
            return;
        }

        (IsSelected, _outline.Enabled, _drag) = (false, false, null);
        var seenAt = ModelRoot.Position;
        Node.Position += snapOffset;
        SetToGridWithRaycast();
        ModelRoot.KillTweens();
        ModelRoot.Position = seenAt;
        ModelRoot.TweenLocalMove(-CentreOfMass, SettleDuration);
    }

    private void SetSolid(bool isSolid)
    {
        foreach (var block in Blocks)
        {
            block.Collider.Enabled = isSolid;
        }
    }
}
