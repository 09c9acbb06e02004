namespace PrismPush.Engine.Rendering;

/// <summary>Finds the outline of a set of lattice cells, holes and separate islands included.</summary>
public static class CellTracer
{
    private static readonly (int X, int Y)[] Headings = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>For each heading, the corner of a cell at which its side of that heading starts.</summary>
    private static readonly (int X, int Y)[] Starts = [(0, 0), (1, 0), (1, 1), (0, 1)];

    /// <summary>The turns to try at a corner, a left turn before going straight before a right turn.</summary>
    private static readonly int[] LeftFirst = [1, 0, 3];

    /// <param name="cells">Cell (x, y) lies between the lattice lines x and x + 1, y and y + 1.</param>
    /// <param name="positionOfLine">Where a lattice line lies; the lines need not be evenly spaced.</param>
    public static Figure Trace(IEnumerable<(int X, int Y)> cells, Func<int, float> positionOfLine)
    {
        var edges = BorderEdges([.. cells]);
        var loops = new List<Vector2[]>();
        while (edges.Count > 0)
        {
            loops.Add([.. WalkLoop(edges).Select(corner => new Vector2(positionOfLine(corner.X), positionOfLine(corner.Y)))]);
        }

        return new Figure([.. loops]);
    }

    private static SortedSet<(int X, int Y, int Heading)> BorderEdges(HashSet<(int X, int Y)> cells) => new(
        from cell in cells
        from heading in Enumerable.Range(0, 4)
        let outward = Headings[(heading + 3) % 4]
        where !cells.Contains((cell.X + outward.X, cell.Y + outward.Y))
        select (cell.X + Starts[heading].X, cell.Y + Starts[heading].Y, heading));

    private static List<(int X, int Y)> WalkLoop(SortedSet<(int X, int Y, int Heading)> edges)
    {
        var corners = new List<(int X, int Y)>();
        var first = edges.Min;
        var edge = first;
        do
        {
            var (x, y) = (edge.X + Headings[edge.Heading].X, edge.Y + Headings[edge.Heading].Y);

            // Preferring the left turn keeps apart cells that touch only at a corner.
            var heading = LeftFirst.Select(turn => (edge.Heading + turn) % 4).First(h => edges.Contains((x, y, h)));
            if (heading != edge.Heading)
            {
                corners.Add((x, y));
            }

            edge = (x, y, heading);
            edges.Remove(edge);
        }
        while (edge != first);

        return corners;
    }
}
