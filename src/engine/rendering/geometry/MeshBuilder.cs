namespace PrismPush.Engine.Rendering;

/// <summary>Merges solids into one mesh. Each solid takes the placement and the paint that were set last.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<ushort> _indices = [];
    private readonly List<EmblemSpot> _emblemSpots = [];
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private Func<Vector3, Color> _paint = _ => Color.White;

    public MeshBuilder At(Matrix4x4 placement)
    {
        _placement = placement;
        Matrix4x4.Invert(placement, out var inverse);
        _normalPlacement = Matrix4x4.Transpose(inverse);
        return this;
    }

    /// <summary>Places what follows at a point, turned about z by <paramref name="degrees"/>.</summary>
    public MeshBuilder At(float x, float y, float z = 0, float degrees = 0) =>
        At(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)) * Matrix4x4.CreateTranslation(x, y, z));

    public MeshBuilder Paint(Color tint) => Paint(_ => tint);

    /// <summary>Tints each corner by its position within its own solid.</summary>
    public MeshBuilder Paint(Func<Vector3, Color> tint)
    {
        _paint = tint;
        return this;
    }

    public MeshBuilder Emblem(Vector3 position, float size)
    {
        _emblemSpots.Add(new EmblemSpot(Vector3.Transform(position, _placement), size));
        return this;
    }

    /// <summary>Adds a copy of a finished mesh, whose own tints are multiplied by the paint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            AddVertex(vertex.Position, vertex.Normal, vertex.Tint);
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    public Mesh Build() => new([.. _vertices], [.. _indices], [.. _emblemSpots]);

    private int AddVertex(Vector3 position, Vector3 normal, Color tint)
    {
        var placedNormal = Vector3.Normalize(Vector3.TransformNormal(normal, _normalPlacement));
        _vertices.Add(new Vertex(Vector3.Transform(position, _placement), placedNormal, _paint(position) * tint));
        return _vertices.Count - 1;
    }

    /// <summary>Orders the corners to agree with their normals, so that no solid has to mind its winding.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (_vertices[a], _vertices[b], _vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        var agrees = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.AddRange(checked((ushort)a), checked((ushort)(agrees ? b : c)), checked((ushort)(agrees ? c : b)));
    }

    /// <summary>Skins a run of closed rings, each with the same number of corners.</summary>
    private void AddRings(int rings, int corners, Func<int, int, Vertex> vertexAt)
    {
        var first = _vertices.Count;
        for (var i = 0; i < rings * corners; i++)
        {
            var vertex = vertexAt(i / corners, i % corners);
            AddVertex(vertex.Position, vertex.Normal, vertex.Tint);
        }

        for (var i = 0; i < (rings - 1) * corners; i++)
        {
            var (here, next) = (first + i, first + i / corners * corners + (i + 1) % corners);
            AddTriangle(here, next, next + corners);
            AddTriangle(here, next + corners, here + corners);
        }
    }
}
