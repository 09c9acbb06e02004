namespace PrismPush.Engine.Rendering;

/// <summary>A corner of a mesh. Its tint multiplies the material's colour.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Tint);

/// <summary>A place on a mesh where the emblem of its material is stamped.</summary>
public readonly record struct EmblemSpot(Vector3 Position, float Size);

/// <summary>Triangles that never change once built, and so may be shared freely. Made by <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh(Vertex[] vertices, ushort[] indices, EmblemSpot[] emblemSpots)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle, ordered so that (b − a) × (c − a) points out of the surface.</summary>
    public ReadOnlySpan<ushort> Indices => indices;

    public ReadOnlySpan<EmblemSpot> EmblemSpots => emblemSpots;

    /// <summary>The corners of the box around the mesh.</summary>
    public (Vector3 Min, Vector3 Max) Bounds { get; } = vertices.Aggregate(
        (Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue)),
        (box, vertex) => (Vector3.Min(box.Min, vertex.Position), Vector3.Max(box.Max, vertex.Position)));

    public Vector3 Center => (Bounds.Min + Bounds.Max) / 2;
}
