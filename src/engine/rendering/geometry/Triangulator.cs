using System.Runtime.InteropServices;

namespace PrismPush.Engine.Rendering;

/// <summary>Cuts a figure into triangles by clipping ears, after bridging each hole to the loop around it.</summary>
internal static class Triangulator
{
    private const float Flat = 1e-7f;

    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Cut(Figure figure)
    {
        var rims = figure.Loops.Where(loop => Figure.Area(loop) > 0).OrderBy(Figure.Area).Select(loop => loop.ToList()).ToList();
        var holes = figure.Loops.Where(loop => Figure.Area(loop) < 0).OrderByDescending(loop => loop.Max(point => point.X));
        foreach (var hole in holes)
        {
            Bridge(rims.First(rim => Encloses(rim, hole[0])), hole);
        }

        return rims.SelectMany(ClipEars);
    }

    private static void Bridge(List<Vector2> rim, Vector2[] hole)
    {
        var from = hole.MaxBy(point => point.X);
        var start = Array.IndexOf(hole, from);
        var landing = Enumerable.Range(0, rim.Count)
            .Where(i => rim[i].X > from.X && OpensTowards(rim, i, from))
            .OrderBy(i => Vector2.DistanceSquared(rim[i], from))
            .First(i => !Crosses(rim, from, rim[i]));
        rim.InsertRange(landing + 1, [.. hole[start..], .. hole[..start], from, rim[landing]]);
    }

    private static IEnumerable<(Vector2, Vector2, Vector2)> ClipEars(List<Vector2> loop)
    {
        for (int index = 0, misses = 0; loop.Count > 2; index = (index + 1) % loop.Count)
        {
            var (a, b, c) = Corner(loop, index);

            // A whole round without an ear means that only slivers are left: clip on regardless.
            if (IsEar(loop, a, b, c) || ++misses > loop.Count)
            {
                yield return (a, b, c);
                loop.RemoveAt(index);
                misses = 0;
            }
        }
    }

    // A plain loop: the floor and frame of every level load are cut anew, and this test runs for each corner of them.
    private static bool IsEar(List<Vector2> loop, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Side(a, b, c) <= Flat)
        {
            return false;
        }

        foreach (var point in CollectionsMarshal.AsSpan(loop))
        {
            if (point != a && point != b && point != c
                && Side(a, b, point) >= -Flat && Side(b, c, point) >= -Flat && Side(c, a, point) >= -Flat)
            {
                return false;
            }
        }

        return true;
    }

    private static bool OpensTowards(List<Vector2> loop, int index, Vector2 point)
    {
        var (a, b, c) = Corner(loop, index);
        var (leftOfFirst, leftOfSecond) = (Side(a, b, point) > 0, Side(b, c, point) > 0);
        return Side(a, b, c) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    private static bool Crosses(List<Vector2> loop, Vector2 from, Vector2 to) => Edges(loop).Any(edge =>
        Side(from, to, edge.A) * Side(from, to, edge.B) < 0 && Side(edge.A, edge.B, from) * Side(edge.A, edge.B, to) < 0);

    private static bool Encloses(List<Vector2> loop, Vector2 point) => Edges(loop).Count(edge =>
        edge.A.Y > point.Y != edge.B.Y > point.Y && Side(edge.A, edge.B, point) > 0 == edge.B.Y > edge.A.Y) % 2 == 1;

    private static IEnumerable<(Vector2 A, Vector2 B)> Edges(List<Vector2> loop) =>
        loop.Select((point, i) => (point, loop[(i + 1) % loop.Count]));

    private static (Vector2, Vector2, Vector2) Corner(List<Vector2> loop, int index) =>
        (loop[(index + loop.Count - 1) % loop.Count], loop[index], loop[(index + 1) % loop.Count]);

    /// <summary>Positive when the point lies to the left of the line from a to b.</summary>
    private static float Side(Vector2 a, Vector2 b, Vector2 point) => Figure.Cross(b - a, point - a);
}
