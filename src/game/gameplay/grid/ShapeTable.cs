namespace ZuboGames.Game.Grids;

/// <summary>The cells of a family of shapes, each drawn as rows from top to bottom, such as <c>"#./##"</c>.</summary>
public sealed class ShapeTable<TShape>(Dictionary<TShape, string> drawings) where TShape : struct, Enum
{
    private readonly Dictionary<TShape, Vector2Int[]> _cells = drawings.ToDictionary(each => each.Key, each => Read(each.Value));

    /// <summary>A shape's cells, bottom row first; (0, 0) is the bottom left corner of its bounds.</summary>
    public IReadOnlyList<Vector2Int> this[TShape shape] => _cells[shape];

    /// <summary>Finds the shape that covers exactly the given cells, turned as little as possible.</summary>
    public ShapePlacement<TShape>? Match(IReadOnlyCollection<Vector2Int> cells)
    {
        foreach (var (shape, own) in _cells.Where(each => each.Value.Length == cells.Count))
        {
            for (var turns = 0; turns < 4; turns++)
            {
                var turned = own.Select(cell => cell.Turned(turns)).ToArray();
                var origin = Corner(cells) - Corner(turned);
                if (turned.All(cell => cells.Contains(origin + cell)))
                {
                    return new(shape, origin, turns);
                }
            }
        }

        return null;
    }

    private static Vector2Int Corner(IReadOnlyCollection<Vector2Int> cells) =>
        new(cells.Min(cell => cell.X), cells.Min(cell => cell.Y));

    private static Vector2Int[] Read(string drawing) =>
    [
        .. from row in Enumerable.Reverse(drawing.Split('/')).Index()
           from mark in row.Item.Index()
           where mark.Item == '#'
           select new Vector2Int(mark.Index, row.Index),
    ];
}

/// <summary>A shape turned anticlockwise around its cell (0, 0), which lies on <paramref name="Origin"/>.</summary>
public readonly record struct ShapePlacement<TShape>(TShape Shape, Vector2Int Origin, int QuarterTurns);
