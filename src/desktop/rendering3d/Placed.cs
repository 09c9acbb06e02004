namespace PrismPush.Desktop;

/// <summary>A mesh as it is to be drawn in this frame.</summary>
internal readonly record struct PlacedMesh(
    Mesh Mesh, Material Material, Matrix4x4 Model, Color Tint, Plane? Clip, Outline? Outline)
{
    public const float ContourWidth = 0.055f;

    private const float UnitsPerOutlineWidth = 0.05f;

    public float Depth { get; } = Vector3.Transform(Mesh.Center, Model).Z;

    public float OutlineWidth { get; } = Outline?.Width * UnitsPerOutlineWidth ?? 0;

    /// <summary>The part of the window that it may touch.</summary>
    public Rect Pixels { get; private init; }

    /// <summary>The same for two that look the same.</summary>
    public int Fingerprint => HashCode.Combine(this, Outline?.Color ?? default, Material.IsIridescent ? Time.UnscaledElapsed : 0);

    public PlacedMesh SeenThrough(in Lens lens)
    {
        var half = (Mesh.Bounds.Max - Mesh.Bounds.Min) / 2;
        var reach = Vector3.Abs(Model.X.AsVector3()) * half.X + Vector3.Abs(Model.Y.AsVector3()) * half.Y
            + Vector3.Abs(Model.Z.AsVector3()) * half.Z + new Vector3(MathF.Max(ContourWidth, OutlineWidth));
        return this with { Pixels = lens.PixelsOf(Vector3.Transform(Mesh.Center, Model), reach) };
    }
}

/// <summary>A picture on a parallelogram, which reaches from its centre along each of two half axes.</summary>
internal readonly record struct PlacedPicture(
    AtlasRegion Region, Vector3 Center, Vector3 Right, Vector3 Up, Color Tint, bool Glows)
{
    /// <inheritdoc cref="PlacedMesh.Pixels"/>
    public Rect Pixels { get; private init; }

    public PlacedPicture SeenThrough(in Lens lens) =>
        this with { Pixels = lens.PixelsOf(Center, Vector3.Abs(Right) + Vector3.Abs(Up)) };
}
