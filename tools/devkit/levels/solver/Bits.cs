global using CellSet = System.UInt128;

namespace PrismPush.DevKit.Levels;

/// <summary>Sets of cells as the bits of one number, row by row, so that a shape is moved by a shift.</summary>
internal static class Bits
{
    /// <summary>One more than the widest board: the spare column keeps shapes from wrapping into the next row.</summary>
    public const int Row = 10;

    public static readonly Vector2Int LargestBoard = new(9, 12);

    public static int IndexOf(Vector2Int cell) => (cell.Y - 1) * Row + cell.X - 1;

    public static Vector2Int CellAt(int index) => new(index % Row + 1, index / Row + 1);

    public static CellSet At(int index) => CellSet.One << index;

    public static CellSet Of(IEnumerable<Vector2Int> cells) =>
        cells.Aggregate(CellSet.Zero, (set, cell) => set | At(IndexOf(cell)));

    public static bool Has(this CellSet set, int index) => (set & At(index)) != 0;

    public static int First(this CellSet set) => (int)CellSet.TrailingZeroCount(set);

    public static int Count(this CellSet set) => (int)CellSet.PopCount(set);

    public static int[] Indexes(this CellSet set)
    {
        var indexes = new int[set.Count()];
        for (var i = 0; set != 0; set &= set - 1)
        {
            indexes[i++] = set.First();
        }

        return indexes;
    }

    /// <summary>The cells one step from those of the set, along the allowed axes.</summary>
    public static CellSet Neighbours(this CellSet set, Axes axes = Axes.Both) => axes switch
    {
        Axes.Both => set << 1 | set >> 1 | set << Row | set >> Row,
        Axes.Horizontal => set << 1 | set >> 1,
        Axes.Vertical => set << Row | set >> Row,
        _ => 0,
    };

    /// <summary>All that can be reached from the set by steps inside an area.</summary>
    public static CellSet Flood(this CellSet set, CellSet area, Axes axes = Axes.Both)
    {
        for (var front = set; front != 0; set |= front)
        {
            front = front.Neighbours(axes) & area & ~set;
        }

        return set;
    }

    /// <summary>The places for a shape's first cell at which all its cells lie inside an area.</summary>
    public static CellSet PlacesIn(CellSet area, int[] offsets)
    {
        var places = area;
        for (var i = 1; i < offsets.Length; i++)
        {
            places &= area >> offsets[i];
        }

        return places;
    }
}

/// <summary>The axes along which something may slide.</summary>
[Flags]
internal enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
