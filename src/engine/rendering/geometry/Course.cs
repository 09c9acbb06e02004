namespace PrismPush.Engine.Rendering;

/// <summary>One level of a wall that follows a figure.</summary>
/// <param name="Inset">How far inside the figure's edge it runs.</param>
/// <param name="Z">Its depth.</param>
/// <param name="Slope">In degrees: 0 faces the camera, 90 faces outwards, and a negative slope faces inwards.</param>
/// <param name="Shade">How bright it is, for shadow that is baked in.</param>
/// <param name="Opacity">How solid it is.</param>
public readonly record struct Course(float Inset, float Z, float Slope = 0, float Shade = 1, float Opacity = 1)
{
    internal Color Tint => new(Shade, Shade, Shade, Opacity);

    /// <summary>A quarter circle from an upright wall to a flat face at <paramref name="top"/>.</summary>
    public static Course[] Bevel(float top, float radius, int steps) => [.. Enumerable.Range(0, steps + 1).Select(step =>
    {
        var slope = 90f * (steps - step) / steps;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(slope));
        return new Course(radius * (1 - sin), top + radius * (1 - cos), slope);
    })];
}
