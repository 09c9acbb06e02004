namespace PrismPush.Engine.Rendering;

/// <summary>A flat shape made of closed loops: counter-clockwise ones enclose, clockwise ones are holes.</summary>
public sealed class Figure(params Vector2[][] loops)
{
    private const float LongestMiter = 2.5f;

    public IReadOnlyList<Vector2[]> Loops { get; } = loops;

    /// <summary>One loop through the given corners, which may run either way round.</summary>
    public static Figure Polygon(params Vector2[] corners) => new(Area(corners) > 0 ? corners : [.. corners.Reverse()]);

    public static Figure Rectangle(float width, float height) => Polygon(
        new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2));

    public static Figure Circle(float radius, int corners = 20) => Radial(corners, _ => radius);

    public static Figure Star(int points, float outer, float inner) => Radial(points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>The seamless outline of square cells, each centred on its coordinates times <paramref name="size"/>.</summary>
    public static Figure OfCells(IEnumerable<(int X, int Y)> cells, float size) =>
        CellTracer.Trace(cells, line => (line - 0.5f) * size);

    public Figure Moved(float x, float y) => Map(loop => [.. loop.Select(point => point + new Vector2(x, y))]);

    public Figure WithHole(Figure hole) => new([.. Loops, .. hole.Loops.Select(loop => loop.Reverse().ToArray())]);

    /// <summary>Moves every edge inwards, or outwards by a negative distance.</summary>
    public Figure Inset(float distance) => Map(loop => [.. loop.Select((point, i) => point - Miter(loop, i) * distance)]);

    /// <summary>Replaces each corner by an arc that starts up to <paramref name="reach"/> before it.</summary>
    public Figure Rounded(float reach, float? hollowReach = null, int steps = 4) =>
        Rounded(_ => reach, hollowReach ?? reach, steps);

    /// <summary>Rounds each outer corner by a reach of its own.</summary>
    public Figure Rounded(Func<Vector2, float> reachAt, float hollowReach, int steps = 4) =>
        Map(loop => [.. loop.SelectMany((corner, i) => RoundCorner(loop, i, reachAt(corner), hollowReach, steps))]);

    /// <summary>Positive for a counter-clockwise loop.</summary>
    internal static float Area(IReadOnlyList<Vector2> loop) =>
        loop.Select((point, i) => Cross(point, loop[(i + 1) % loop.Count])).Sum() / 2;

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>How a corner moves when both its edges move outwards by one unit.</summary>
    internal static Vector2 Miter(Vector2[] loop, int index)
    {
        var (arriving, leaving) = Edges(loop, index);
        var before = Vector2.Normalize(new Vector2(arriving.Y, -arriving.X));
        var after = Vector2.Normalize(new Vector2(leaving.Y, -leaving.X));
        var halfway = Vector2.Normalize(before + after);
        return halfway * MathF.Min(1 / Vector2.Dot(halfway, before), LongestMiter);
    }

    private static (Vector2 Arriving, Vector2 Leaving) Edges(Vector2[] loop, int index) =>
        (loop[index] - loop[(index + loop.Length - 1) % loop.Length], loop[(index + 1) % loop.Length] - loop[index]);

    private static IEnumerable<Vector2> RoundCorner(Vector2[] loop, int index, float reach, float hollowReach, int steps)
    {
        var (arriving, leaving) = Edges(loop, index);
        var room = MathF.Min(arriving.Length(), leaving.Length()) * 0.495f;
        var cut = MathF.Min(Cross(arriving, leaving) > 0 ? reach : hollowReach, room);
        var (back, ahead) = (-Vector2.Normalize(arriving), Vector2.Normalize(leaving));

        // With this weight the rational curve through the corner is an exact circular arc.
        var weight = MathF.Sqrt((1 - Vector2.Dot(back, ahead)) / 2);
        for (var step = 0; step <= steps; step++)
        {
            var t = step / (float)steps;
            var (first, middle, last) = ((1 - t) * (1 - t), 2 * t * (1 - t) * weight, t * t);
            yield return loop[index] + (back * first + ahead * last) * cut / (first + middle + last);
        }
    }

    private static Figure Radial(int corners, Func<int, float> radius) => new([[.. Enumerable.Range(0, corners).Select(i =>
        new Vector2(-MathF.Sin(MathF.Tau * i / corners), MathF.Cos(MathF.Tau * i / corners)) * radius(i))]]);

    private Figure Map(Func<Vector2[], Vector2[]> change) => new([.. Loops.Select(change)]);
}
