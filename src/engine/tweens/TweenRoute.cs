namespace PrismPush.Engine.Tweens;

/// <summary>How a path gets from one point to the next.</summary>
public enum PathShape
{
    Straight,
    CatmullRom,
}

/// <summary>Turns a node to face along its path.</summary>
/// <param name="LookAhead">The share of the path ahead that it looks at.</param>
/// <param name="Up">With it the node's +z leads, in space; without it its +x leads, turning only about z.</param>
public sealed record PathFacing(float LookAhead, Vector3? Up = null)
{
    internal Quaternion? Along(TweenRoute route, float t)
    {
        var from = MathF.Min(t, 0.999f);
        var heading = route.At(from + MathF.Max(LookAhead, 0.001f)) - route.At(from);
        if (heading.LengthSquared() < 1e-12f)
        {
            return null;
        }

        return Up is { } up
            ? Rotations.Look(heading, up)
            : Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(heading.Y, heading.X));
    }
}

/// <summary>A path through points, measured so that it can be travelled at an even speed.</summary>
internal sealed class TweenRoute
{
    private const int SamplesPerCurve = 16;

    private readonly List<Vector3> _samples = [];
    private readonly List<float> _distances = [];

    public TweenRoute(Vector3 start, Vector3[] through, PathShape shape)
    {
        Vector3[] points = Vector3.DistanceSquared(start, through[0]) < 1e-8f ? through : [start, .. through];
        var steps = shape == PathShape.Straight ? 1 : SamplesPerCurve;
        Add(points[0]);
        for (var i = 0; i < points.Length - 1; i++)
        {
            var (before, after) = (points[Math.Max(i - 1, 0)], points[Math.Min(i + 2, points.Length - 1)]);
            for (var step = 1; step < steps; step++)
            {
                Add(CatmullRom(before, points[i], points[i + 1], after, (float)step / steps));
            }

            Add(points[i + 1]);
        }
    }

    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * _distances[^1];
        var found = _distances.BinarySearch(distance);
        if (found >= 0)
        {
            return _samples[found];
        }

        var next = ~found;
        var between = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Vector3.Lerp(_samples[next - 1], _samples[next], between);
    }

    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

    private void Add(Vector3 point)
    {
        _distances.Add(_samples.Count == 0 ? 0 : _distances[^1] + Vector3.Distance(_samples[^1], point));
        _samples.Add(point);
    }
}
