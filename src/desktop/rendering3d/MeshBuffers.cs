/*
 * Copies a mesh's vertices and 16-bit indices to the card once, under a vertex array that
 * remembers buffers and layout, so that Draw only has to bind it. The caller enables the shader
 * first.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace PrismPush.Desktop;

/// <summary>A mesh's copy on the graphics card.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices, _indices;
    private readonly int _indexCount;

    public MeshBuffers(Mesh mesh)
    {
        // Bound before the buffers load, so that the index buffer and the attributes are recorded
        // in this array.
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* vertices = mesh.Vertices)
        fixed (ushort* indices = mesh.Indices)
        {
            _vertices = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
            _indices = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(ushort), false);
        }

        // The offsets are 0, 12 and 24 bytes and must match the field order of Vertex, as the
        // locations must match the vertex shader's inputs.
        Describe(location: 0, floats: 3, offset: 0);
        Describe(location: 1, floats: 3, offset: sizeof(Vector3));
        Describe(location: 2, floats: 4, offset: 2 * sizeof(Vector3));
        Rlgl.DisableVertexArray();
        _indexCount = mesh.Indices.Length;
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(0, _indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static void Describe(uint location, int floats, int offset)
    {
        Rlgl.SetVertexAttribute(location, floats, Rlgl.FLOAT, false, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(location);
    }
}
