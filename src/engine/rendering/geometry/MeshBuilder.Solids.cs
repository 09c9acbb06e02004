namespace PrismPush.Engine.Rendering;

// The solids. The camera looks along +z, so the top of a solid is its side of least z.
public sealed partial class MeshBuilder
{
    private static readonly Vector3 TowardsCamera = -Vector3.UnitZ;

    /// <summary>A flat face that looks at the camera.</summary>
    public MeshBuilder Face(Figure figure, float z) => AddFace(figure, z, TowardsCamera, Color.White);

    /// <summary>A slab that stands on <paramref name="bottom"/>, open below, with its top edge rounded off.</summary>
    public MeshBuilder Extrude(Figure figure, float bottom, float top, float bevel, int steps = 3) =>
        Loft(figure, [new Course(0, bottom, Slope: 90), .. Course.Bevel(top, bevel, steps)]);

    /// <summary>A closed slab whose two faces are both rounded off, for things that turn in the air.</summary>
    public MeshBuilder Tablet(Figure figure, float thickness, float bevel, int steps = 2)
    {
        // The underside is seldom seen, so one chamfer does for it.
        Course[] courses =
        [
            new(bevel, thickness / 2, Slope: 180), new(0, thickness / 2 - bevel, Slope: 90),
            .. Course.Bevel(-thickness / 2, bevel, steps),
        ];
        return Loft(figure, courses).AddFace(figure.Inset(bevel), thickness / 2, Vector3.UnitZ, Color.White);
    }

    public MeshBuilder RoundedBox(Vector3 size, float radius) =>
        Tablet(Figure.Rectangle(size.X, size.Y).Rounded(radius * 1.1f, steps: 2), size.Z, radius);

    /// <summary>Walls that follow a figure through the given courses, with a face laid over the last.</summary>
    public MeshBuilder Loft(Figure figure, IReadOnlyList<Course> courses) =>
        Walls(figure, courses).AddFace(figure.Inset(courses[^1].Inset), courses[^1].Z, TowardsCamera, courses[^1].Tint);

    public MeshBuilder Walls(Figure figure, IReadOnlyList<Course> courses)
    {
        foreach (var loop in figure.Loops)
        {
            AddRings(courses.Count, loop.Length, (ring, corner) =>
            {
                var (course, miter) = (courses[ring], Figure.Miter(loop, corner));
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(course.Slope));
                var position = new Vector3(loop[corner] - miter * course.Inset, course.Z);
                return new Vertex(position, new Vector3(Vector2.Normalize(miter) * sin, -cos), course.Tint);
            });
        }

        return this;
    }

    /// <summary>A flat patch that fades to nothing across its edge: a soft shadow or a glow.</summary>
    public MeshBuilder SoftPatch(Figure figure, float z, float spread) => Loft(figure,
    [
        new Course(-spread, z, Opacity: 0), new Course(-spread * 0.6f, z, Opacity: 0.15f),
        new Course(-spread * 0.2f, z, Opacity: 0.55f), new Course(spread * 0.25f, z),
    ]);

    /// <summary>Turns a profile of (radius, z) points, listed from the bottom to the top, about the z axis.</summary>
    public MeshBuilder Lathe(IReadOnlyList<Vector2> profile, int sides = 16)
    {
        AddRings(profile.Count, sides, (ring, corner) =>
        {
            var along = profile[Math.Min(ring + 1, profile.Count - 1)] - profile[Math.Max(ring - 1, 0)];
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / sides);
            var outward = new Vector2(cos, sin);
            var normal = new Vector3(outward * (profile[ring].X > 1e-4f ? -along.Y : 0), along.X);
            return new Vertex(new Vector3(outward * profile[ring].X, profile[ring].Y), normal, Color.White);
        });
        return this;
    }

    public MeshBuilder Sphere(float radius, int sides = 16) => Lathe(
        [.. Enumerable.Range(0, sides / 2 + 1).Select(i => MathF.Tau * i / sides)
            .Select(angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius)], sides);

    /// <summary>A round pipe along a path, closed to a point at each end.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> path, float radius, int sides = 8)
    {
        var across = new Vector3(0.01f, 0.02f, 1);
        AddRings(path.Count + 2, sides, (ring, corner) =>
        {
            var index = Math.Clamp(ring - 1, 0, path.Count - 1);
            var along = Vector3.Normalize(path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)]);
            if (index != ring - 1)
            {
                var tip = ring == 0 ? -along : along;
                return new Vertex(path[index] + tip * radius * 0.6f, tip, Color.White);
            }

            // Carrying the last ring's direction along keeps the pipe from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / sides);
            var normal = across * cos + Vector3.Cross(along, across) * sin;
            return new Vertex(path[index] + normal * radius, normal, Color.White);
        });
        return this;
    }

    private MeshBuilder AddFace(Figure figure, float z, Vector3 normal, Color tint)
    {
        var corners = figure.Loops.SelectMany(loop => loop).Distinct()
            .ToDictionary(point => point, point => AddVertex(new Vector3(point, z), normal, tint));
        foreach (var (a, b, c) in Triangulator.Cut(figure))
        {
            AddTriangle(corners[a], corners[b], corners[c]);
        }

        return this;
    }
}
