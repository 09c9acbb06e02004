namespace ZuboGames.Game.Models;

/// <summary>Works out where the frame runs, on a lattice that cuts each cell into three by three patches.</summary>
/// <remarks>
/// The outer patches of a cell are as wide as the frame, so the frame is simply every patch that touches the floor.
/// </remarks>
internal sealed class FramePlan
{
    private const int PerCell = 3;

    private readonly HashSet<(int X, int Y)> _patches;
    private readonly float _width;

    // Plain loops: a board has thousands of patches, and the plan is made anew for every level that is loaded.
    public FramePlan(IReadOnlyCollection<Vector2Int> cells, float width)
    {
        _width = width;
        var floor = new HashSet<(int X, int Y)>(cells.Count * PerCell * PerCell);
        foreach (var cell in cells)
        {
            AddAround(Middle(cell), floor, static _ => true);
        }

        _patches = [];
        Func<(int X, int Y), bool> isOffTheFloor = near => !floor.Contains(near);
        foreach (var patch in floor)
        {
            AddAround(patch, _patches, isOffTheFloor);
        }

        // Where two stretches of frame all but meet, they become one.
        var slivers = new HashSet<(int X, int Y)>();
        Func<(int X, int Y), bool> isSliver = near => isOffTheFloor(near) && IsSliver(near);
        foreach (var patch in _patches)
        {
            AddAround(patch, slivers, isSliver);
        }

        _patches.UnionWith(slivers);
    }

    public void Open(IEnumerable<(Vector2Int Cell, Vector2Int Inwards)> doorways)
    {
        foreach (var (cell, inwards) in doorways)
        {
            var middle = Middle(cell);
            _patches.ExceptWith(Around(middle)
                .Where(patch => (patch.X - middle.X) * inwards.X + (patch.Y - middle.Y) * inwards.Y >= 0));
        }

        // A sliver that has lost the frame on both its sides would be too thin to bevel.
        _patches.ExceptWith([.. _patches.Where(IsStranded)]);
    }

    public Figure Outline() => CellTracer.Trace(_patches, PositionOf);

    private static (int X, int Y) Middle(Vector2Int cell) => (cell.X * PerCell + 1, cell.Y * PerCell + 1);

    private static IEnumerable<(int X, int Y)> Around((int X, int Y) patch) =>
        from x in Enumerable.Range(patch.X - 1, 3) from y in Enumerable.Range(patch.Y - 1, 3) select (x, y);

    /// <summary>Adds those of the nine patches around and at a patch that pass a test.</summary>
    private static void AddAround((int X, int Y) patch, HashSet<(int X, int Y)> to, Func<(int X, int Y), bool> passes)
    {
        for (var x = patch.X - 1; x <= patch.X + 1; x++)
        {
            for (var y = patch.Y - 1; y <= patch.Y + 1; y++)
            {
                if (passes((x, y)))
                {
                    to.Add((x, y));
                }
            }
        }
    }

    private static bool IsNarrow(int index) => (index - 1) % PerCell == 0;

    private bool Has(int x, int y) => _patches.Contains((x, y));

    private bool IsSliver((int X, int Y) at) =>
        IsNarrow(at.X) && Has(at.X - 1, at.Y) && Has(at.X + 1, at.Y)
            || IsNarrow(at.Y) && Has(at.X, at.Y - 1) && Has(at.X, at.Y + 1);

    private bool IsStranded((int X, int Y) at) =>
        IsNarrow(at.X) && !Has(at.X - 1, at.Y) && !Has(at.X + 1, at.Y)
            || IsNarrow(at.Y) && !Has(at.X, at.Y - 1) && !Has(at.X, at.Y + 1);

    private float PositionOf(int line)
    {
        var cell = (int)MathF.Floor(line / (float)PerCell);
        var within = (line - cell * PerCell) switch { 0 => 0, 1 => _width, _ => BoardGeometry.CellSize - _width };
        return (cell - 0.5f) * BoardGeometry.CellSize + within;
    }
}
