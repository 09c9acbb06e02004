namespace PrismPush.Engine.Rendering;

/// <summary>Finds the outline of a set of lattice cells, holes and separate islands included.</summary>
/// <remarks>Written in plain loops, since every level load traces its floor and its frame, of thousands of edges.</remarks>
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
        // Each loop starts at the least edge left, so that the outline does not depend on the order of the cells.
        var ordered = BorderEdges([.. cells]);
        ordered.Sort();
        var edges = new HashSet<(int X, int Y, int Heading)>(ordered);
        var loops = new List<Vector2[]>();
        for (var next = 0; edges.Count > 0; next++)
        {
            if (edges.Contains(ordered[next]))
            {
                var corners = WalkLoop(ordered[next], edges);
                loops.Add(corners.ConvertAll(corner => new Vector2(positionOfLine(corner.X), positionOfLine(corner.Y))).ToArray());
            }
        }

        return new Figure([.. loops]);
    }

    private static List<(int X, int Y, int Heading)> BorderEdges(HashSet<(int X, int Y)> cells)
    {
        var edges = new List<(int X, int Y, int Heading)>();
        foreach (var cell in cells)
        {
            for (var heading = 0; heading < Headings.Length; heading++)
            {
                var outward = Headings[(heading + 3) % 4];
                if (!cells.Contains((cell.X + outward.X, cell.Y + outward.Y)))
                {
                    edges.Add((cell.X + Starts[heading].X, cell.Y + Starts[heading].Y, heading));
                }
            }
        }

        return edges;
    }

    private static List<(int X, int Y)> WalkLoop((int X, int Y, int Heading) first, HashSet<(int X, int Y, int Heading)> edges)
    {
        var corners = new List<(int X, int Y)>();
        var edge = first;
        do
        {
            var (x, y) = (edge.X + Headings[edge.Heading].X, edge.Y + Headings[edge.Heading].Y);

            // Preferring the left turn keeps apart cells that touch only at a corner.
            var heading = NextHeading(edges, x, y, edge.Heading);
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

    private static int NextHeading(HashSet<(int X, int Y, int Heading)> edges, int x, int y, int heading)
    {
        foreach (var turn in LeftFirst)
        {
            var turned = (heading + turn) % 4;
            if (edges.Contains((x, y, turned)))
            {
                return turned;
            }
        }

        throw new InvalidOperationException($"The outline breaks off at ({x}, {y}).");
    }
}
