namespace PrismPush.DevKit.Levels;

internal enum Symmetry
{
    Mirror,
    HalfTurn,
    Fourfold,
}

/// <summary>An empty board: its floor, the places for doors, and the symmetry that all that is put on it keeps.</summary>
internal sealed class Ground
{
    private const int WidestDoor = 4;

    public Ground(BoardOutline outline, Vector2Int size, Symmetry symmetry)
    {
        (Outline, Size, Symmetry) = (outline, size, symmetry);
        var cells = Enumerable.Range(0, size.X * size.Y).Select(i => new Vector2Int(i % size.X + 1, i / size.X + 1));
        Floor = Bits.Of(cells.Where(cell => this[cell] == LevelPicture.Floor));
        Slots =
        [
            .. from cell in Floor.Indexes().Select(Bits.CellAt)
               from turns in Enumerable.Range(0, 4)
               from width in Enumerable.Range(1, WidestDoor)
               let slot = new DoorSlot(cell + Vector2Int.Up.Turned(turns), Vector2Int.Up.Turned(turns), width)
               where slot.Cells.All(each => this[each - slot.Leads] == LevelPicture.Floor && IsOutside(each, slot.Leads))
               select slot,
        ];
    }

    public BoardOutline Outline { get; }

    public Vector2Int Size { get; }

    public Symmetry Symmetry { get; }

    public CellSet Floor { get; }

    public DoorSlot[] Slots { get; }

    public char this[Vector2Int cell] => IsInner(cell) ? Outline.Draw(new Spot(cell, Size)) : LevelPicture.Wall;

    public Vector2Int Twin(Vector2Int cell) => Symmetry == Symmetry.HalfTurn ? Flipped(Mirrored(cell)) : Mirrored(cell);

    public CellSet Twin(CellSet cells) => Map(cells, Twin);

    public DoorSlot Twin(DoorSlot slot)
    {
        var first = slot.Cells.Select(Twin).MinBy(cell => cell.X + cell.Y);
        return slot with { First = first, Leads = Twin(slot.First + slot.Leads) - Twin(slot.First) };
    }

    /// <summary>The cells and their images, each with its number and each once; none if two of them overlap.</summary>
    public (int Index, CellSet Item)[] Images(CellSet cells)
    {
        CellSet[] all = Symmetry == Symmetry.Fourfold
            ? [cells, Twin(cells), Map(cells, Flipped), Map(Twin(cells), Flipped)]
            : [cells, Twin(cells)];
        return all.Any(image => image != cells && (image & cells) != 0) ? [] : [.. all.Index().DistinctBy(image => image.Item)];
    }

    private static CellSet Map(CellSet cells, Func<Vector2Int, Vector2Int> map) =>
        Bits.Of(cells.Indexes().Select(Bits.CellAt).Select(map));

    private Vector2Int Mirrored(Vector2Int cell) => cell with { X = Size.X + 1 - cell.X };

    private Vector2Int Flipped(Vector2Int cell) => cell with { Y = Size.Y + 1 - cell.Y };

    private bool IsInner(Vector2Int cell) => cell.X >= 1 && cell.Y >= 1 && cell.X <= Size.X && cell.Y <= Size.Y;

    /// <summary>There is only wall from this cell to the ring, so a group that leaves here crosses no other floor.</summary>
    private bool IsOutside(Vector2Int cell, Vector2Int way) =>
        !IsInner(cell) || (this[cell] == LevelPicture.Wall && IsOutside(cell + way, way));
}

/// <summary>A straight stretch of wall that could be a door, from its bottom or left cell on.</summary>
internal readonly record struct DoorSlot(Vector2Int First, Vector2Int Leads, int Width)
{
    public IEnumerable<Vector2Int> Cells
    {
        get
        {
            var (first, along) = (First, Leads.X == 0 ? Vector2Int.Right : Vector2Int.Up);
            return Enumerable.Range(0, Width).Select(step => first + along * step);
        }
    }

    public int WidthFor(CellSet group) => Lanes(group).Distinct().Count();

    public bool IsWideEnoughFor(CellSet group) => WidthFor(group) <= Width;

    /// <summary>Whether a group that only slides straight towards the door would pass it.</summary>
    public bool IsInLineWith(CellSet group) => Lanes(group).Min() >= 0 && Lanes(group).Max() < Width;

    private IEnumerable<int> Lanes(CellSet group)
    {
        var (first, isUpright) = (First, Leads.X == 0);
        return group.Indexes().Select(Bits.CellAt).Select(cell => isUpright ? cell.X - first.X : cell.Y - first.Y);
    }
}
