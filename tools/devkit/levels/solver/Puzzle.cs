/*
 * Translates a level's world positions, rotations and lists into sets of cells and arrays of
 * pieces, doors and bonds. The constructor does it in one go and in a fixed order, because later
 * steps read the properties that earlier ones filled. Afterwards only the table of approaches
 * changes, filled as ApproachOf is asked. Phase holds what exits change and looks up everything
 * else here, by piece index, door index or colour.
 */
namespace PrismPush.DevKit.Levels;

/// <summary>A level in cells and bits: all that stays the same while it is played.</summary>
internal sealed class Puzzle
{
    private const int WidestDoor = 5;

    /// <summary>
    /// Indexed by piece, door and width. Widths serve as indexes themselves, so a width of 5 needs
    /// six slots.
    /// </summary>
    private readonly Approach?[,,] _approaches;

    public Puzzle(LevelData level)
    {
        if (level.GridSize.X > Bits.LargestBoard.X || level.GridSize.Y > Bits.LargestBoard.Y)
        {
            throw new LevelFileException($"{level.ID}: the solver takes boards up to {Bits.LargestBoard}");
        }

        // The order from here on matters: CellAt needs Level, MakePiece looks for a covering crate
        // in Crates, the bonds are found among Pieces, and the lock ring and the approaches need
        // Doors.
        Level = level;
        Floor = FindFloor();
        Crates = [.. level.CratesData.LevelCrateDatas.Select(crate =>
            (Place(CrateShapes.Cells[crate.CrateType], crate.Position, crate.Rotation), crate.Counter))];
        Pieces = [.. level.BlockGroupsData.BlockGroupDatas.Select(MakePiece)];
        Doors = [.. level.Doors.Doors.Select(door => new Doorway(door, level.GridSize))];
        Bonds = [.. FindGlue(), .. FindPadlocks()];
        // There is an entry for each colour, empty if the level has no such path, so that a
        // piece's colour can be used as the index without a check.
        Paths = [.. LevelColors.Names.Select((_, color) =>
            Bits.Of(level.GridColorDatas.Where(path => path.ColorType == color).Select(path => path.GridPos)))];
        AllPaths = Bits.Of(level.GridColorDatas.Select(path => path.GridPos));
        LockRing = FindLockRing();
        ExitCount = Pieces.Sum(piece => piece.ExitCount);
        OrderMatters = level.GetUnlockItemTypes().Any(kind => kind is UnlockItemType.Door or UnlockItemType.Curtain
            or UnlockItemType.MovingDoorLock or UnlockItemType.DoorColorChanger or UnlockItemType.DoorSizeChanger
            or UnlockItemType.CountBomb);
        _approaches = new Approach?[Pieces.Length, Doors.Length, WidestDoor + 1];
    }

    public LevelData Level { get; }

    /// <summary>The cells on which a piece can ever stand.</summary>
    public CellSet Floor { get; }

    public Piece[] Pieces { get; }

    public Doorway[] Doors { get; }

    public (CellSet Cells, int Count)[] Crates { get; }

    public Bond[] Bonds { get; }

    /// <summary>The coloured cells, by colour.</summary>
    public CellSet[] Paths { get; }

    public CellSet AllPaths { get; }

    /// <summary>The doors that moving locks visit, in the order of their hops.</summary>
    public int[] LockRing { get; }

    /// <summary>The exits that win the level.</summary>
    public int ExitCount { get; }

    /// <summary>An exit can close a door or set off a bomb, so it is not always wise to take one.</summary>
    public bool OrderMatters { get; }

    /// <summary>The share of the floor that groups cover at the start.</summary>
    public double Fill => Pieces.Sum(piece => piece.Offsets.Length) / (double)Floor.Count();

    /// <summary>
    /// The width is part of the lookup because a door can change size during play. The floor is the
    /// one without crates, so the result holds for each phase.
    /// </summary>
    public Approach ApproachOf(Piece piece, int door, int width) =>
        _approaches[piece.Index, door, width] ??= new Approach(piece, Doors[door], width, Floor);

    private Piece MakePiece(LevelData.LevelBlockGroupData group, int index)
    {
        var cells = Place(BlockShapes.Cells[group.BlockGroupType], group.Position, group.Rotation);
        // Without a crate, FirstOrDefault yields a tuple of zeros, and CoveredFor becomes 0: the
        // piece hears exits from the start.
        return new(index, group, cells, Crates.FirstOrDefault(crate => (crate.Cells & cells) != 0).Count);
    }

    private Vector2Int CellAt(Vector3 point) => BoardGeometry.WorldToCell(Level.GridSize, point);

    private CellSet Place(IEnumerable<Vector2Int> shape, Vector3 position, Vector3 rotation) =>
        Bits.Of(shape.Select(cell => CellAt(position) + cell.Turned(BoardGeometry.QuarterTurns(rotation))));

    private CellSet FindFloor()
    {
        // Hidden coordinates count from 0 but the board's cells from 1, so 0,0 in the level is
        // cell 1,1 here.
        var hidden = Bits.Of(Level.HidedGridCoords.Select(cell => cell + Vector2Int.One));
        var floor = Rectangle(Vector2Int.One, Level.GridSize) & ~hidden;
        foreach (var blockade in Level.Blockades.Blockades)
        {
            // The position is the blockade's centre. For a scale of 3 by 2, the centre of the
            // corner cell lies one cell to the side and half a cell down from it.
            var corner = CellAt(blockade.Position - (blockade.Scale - Vector3.One) * BoardGeometry.CellSize / 2);
            floor &= ~Rectangle(corner, new((int)blockade.Scale.X, (int)blockade.Scale.Y));
        }

        return floor;
    }

    /// <summary>
    /// Goes row by row: in a size of 3 by 2, i = 4 gives the offset 1,1.
    /// </summary>
    private static CellSet Rectangle(Vector2Int corner, Vector2Int size) =>
        Bits.Of(Enumerable.Range(0, size.X * size.Y).Select(i => corner + new Vector2Int(i % size.X, i / size.X)));

    /// <summary>
    /// Only members that touch are bonded, and each pair once, as the second piece is sought after
    /// the first. In a row A, B, C this gives A-B and B-C, so once B is gone, A and C move
    /// separately.
    /// </summary>
    private IEnumerable<Bond> FindGlue() =>
        from one in Pieces
        where one.Group.JoinedGroupData.IsMemberOfJoinedGorup
        from other in Pieces.Skip(one.Index + 1)
        where other.Group.JoinedGroupData == one.Group.JoinedGroupData && (one.Cells.Neighbours() & other.Cells) != 0
        select new Bond(one.Flag | other.Flag, PadlockCount: null);

    /// <summary>
    /// A padlock sits on the edge between two cells. Half a cell along its axis in either direction
    /// lands in the two pieces that it holds.
    /// </summary>
    private IEnumerable<Bond> FindPadlocks() =>
        from set in Level.LevelJoinLockDatasList
        from padlock in set.LevelJoinLockDataList
        let axis = Vector2Int.Right.Turned(BoardGeometry.QuarterTurns(padlock.Rotation))
        let half = new Vector3(axis.X, axis.Y, 0) * BoardGeometry.CellSize / 2
        select new Bond(PieceAt(padlock.Position - half).Flag | PieceAt(padlock.Position + half).Flag, padlock.Count);

    /// <summary>
    /// Looks at starting cells only, and throws if no piece covers the point.
    /// </summary>
    private Piece PieceAt(Vector3 point) => Pieces.First(piece => piece.Cells.Has(Bits.IndexOf(CellAt(point))));

    private int[] FindLockRing()
    {
        // Equal orders are settled by bearing. The direction is built into the array, so Phase can
        // always hop to the next index.
        var ring = Enumerable.Range(0, Doors.Length).Where(door => Doors[door].IsPlain)
            .OrderBy(door => Doors[door].Door.MovingDoorOrder).ThenBy(door => Doors[door].Bearing);
        return [.. Level.Doors.InverseMovingDoorDirection ? ring.Reverse() : ring];
    }
}

/// <summary>Two pieces that move as one: glued until one of them leaves, or padlocked for a number of exits.</summary>
internal readonly record struct Bond(ulong Pieces, int? PadlockCount);
