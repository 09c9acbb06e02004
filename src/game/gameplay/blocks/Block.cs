namespace ZuboGames.Game.Blocks;

/// <summary>One cell-sized piece of a group.</summary>
public sealed partial class Block(BlockGroup blockGroup, Vector2Int gridPos) : Component
{
    public BlockGroup BlockGroup => blockGroup;

    /// <summary>The block's place in its group's shape, not on the board.</summary>
    public Vector2Int GridPos => gridPos;

    /// <summary>The board coordinates that the block is nearest to at this moment, held or not.</summary>
    public Vector2Int BoardPos => blockGroup.BoardPosOf(gridPos);

    /// <summary>The cell that the block fills; none while it is held.</summary>
    public GridElement? GridElement { get; private set; }

    public bool IsTargetIndicatorShown
    {
        get => _targetIndicator.IsActiveSelf;
        set => _targetIndicator.SetActive(value);
    }

    internal Collider Collider { get; } = BoardNodes.CellCollider();

    public void SetGridElement(GridElement cell)
    {
        RemoveFromGridElement();
        (GridElement, cell.Block) = (cell, this);
    }

    public void RemoveFromGridElement()
    {
        // An inner layer takes over the cells before its shell has let go of them.
        if (GridElement?.Block == this)
        {
            GridElement.Block = null;
        }

        GridElement = null;
    }

    protected override void OnEnable() => IsTargetIndicatorShown = false;
}
