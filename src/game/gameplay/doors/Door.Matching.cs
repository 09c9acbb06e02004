namespace ZuboGames.Game.Doors;

// Which groups a door takes: by colour, by size, and by the way being clear.
public sealed partial class Door
{
    /// <summary>Whether the group leaves now: every block is in front of the door with nothing in between.</summary>
    public bool CheckBlockGroupFit(BlockGroup group) =>
        IsBlockTypeMatch(group, out _) && CanHeadThrough(group) && group.Blocks.All(HasClearRun);

    /// <summary>Whether the group could leave if it were brought here, whatever stands in its way.</summary>
    public bool CheckBlockGroupAvailableFit(BlockGroup group, out NotAvailableType reason)
    {
        if (!group.GetAvailableForDoorFit(out reason) || !IsBlockTypeMatch(group, out reason))
        {
            return false;
        }

        var fits = CheckSizeAndDirectionFit(group, Size);
        reason = fits ? NotAvailableType.SizeAndDirection
            : CheckSizeAndDirectionFit(group, MaxSize) ? NotAvailableType.DoorSizeChanger
            : NotAvailableType.BlockType;
        return fits;
    }

    /// <summary>Whether the door would let the group's colour through now.</summary>
    private bool IsBlockTypeMatch(BlockGroup group, out NotAvailableType reason)
    {
        if (!group.IsMatchBlockType(BlockType))
        {
            // Until its first change, a door's own colour is not in its round.
            var isWaitingForChange = _colors.Contains(BlockType) || _colors.Contains(group.BlockType);
            reason = isWaitingForChange ? NotAvailableType.DoorColorChanger : NotAvailableType.BlockType;
            return false;
        }

        reason = Ice is not null ? NotAvailableType.Ice
            : group.HasHiddenColor ? NotAvailableType.HiddenColor
            : HasMovingDoorLock ? NotAvailableType.MovingDoorLock
            : IsSwitchDoorOff ? NotAvailableType.SwitchDoor
            : Lock is not null ? NotAvailableType.DoorLock
            : group.IsCurtainClosed ? NotAvailableType.Curtain
            : LacksStarFor(group) ? NotAvailableType.Star
            : NotAvailableType.BlockType;
        return reason == NotAvailableType.BlockType;
    }

    private bool LacksStarFor(BlockGroup group) => group.HasStar && !HasStar && !group.IsRainbow;

    private bool CanHeadThrough(BlockGroup group) =>
        !group.WayActive || (group.WayDirection == WayDirection.Horizontal) == (DoorDirection == DoorDirection.Horizontal);

    /// <summary>A free group need only be narrow enough; a one-way group must be in the door's lanes already.</summary>
    private bool CheckSizeAndDirectionFit(BlockGroup group, int size)
    {
        var lanes = group.Blocks.Select(block => LaneOf(block.BoardPos)).ToHashSet();
        return CanHeadThrough(group) && lanes.Count <= size
            && (!group.WayActive || lanes.IsSubsetOf(_allParts.Take(size).Select(part => LaneOf(part.GridElement.GridPos))));
    }

    /// <summary>The column or row along which something at these coordinates would come at the door.</summary>
    private int LaneOf(Vector2Int boardPos) => DoorDirection == DoorDirection.Horizontal ? boardPos.Y : boardPos.X;

    private bool HasClearRun(Block block)
    {
        var at = block.BoardPos;
        if (DoorParts.FirstOrDefault(part => LaneOf(part.GridElement.GridPos) == LaneOf(at))?.GridElement.GridPos is not { } end)
        {
            return false;
        }

        while (at != end)
        {
            at += new Vector2Int(Math.Sign(end.X - at.X), Math.Sign(end.Y - at.Y));
            if (IsTakenByAnother(at, block.BlockGroup))
            {
                return false;
            }
        }

        return true;
    }

    private bool IsTakenByAnother(Vector2Int boardPos, BlockGroup group) =>
        board.GridManager.FindGridElement(boardPos)?.Block is { } block
            ? block.BlockGroup != group
            : !CheckJoinedBlockGroupFit(group, boardPos);

    /// <summary>Groups glued to the held one are lifted out of their cells with it, so the cells do not know of them.</summary>
    private static bool CheckJoinedBlockGroupFit(BlockGroup group, Vector2Int boardPos) =>
        group.JoinedBlockGroups?.BlockGroups.Any(member => member != group && member.Covers(boardPos)) != true;
}
