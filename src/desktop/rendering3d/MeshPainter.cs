using Rlgl = Raylib_cs.Rlgl;

namespace PrismPush.Desktop;

/// <summary>Draws meshes, keeping their buffers until told to forget them.</summary>
internal sealed class MeshPainter : IDisposable
{
    private const float SheenStrength = 0.2f;
    private const float HueTurnsPerSecond = 0.2f;
    private const int CullFront = 0, CullBack = 1;

    private readonly Dictionary<Mesh, MeshBuffers> _buffers = [];
    private readonly LitShader?[] _shaders = new LitShader?[LitShader.VariantCount];

    public Matrix4x4 ViewProjection { get; set; }

    public void Draw(in PlacedMesh placed)
    {
        var material = placed.Material;
        var features = material.IsVeil || material.IsUnlit ? LitShader.Features.Unlit
            : material.IsIridescent ? LitShader.Features.Iridescent : LitShader.Features.None;
        var shader = Prepare(placed, features, swell: 0, material.Color * placed.Tint);
        var shade = material.Shade * placed.Tint;
        shader.Light(new Vector4(shade.R, shade.G, shade.B, material.Gloss), SheenOver(placed), HueShift);
        Submit(placed, insideOut: false);

        if (material.Contour is { } contour)
        {
            Prepare(placed, LitShader.Features.Flat, PlacedMesh.ContourWidth, contour);
            Submit(placed, insideOut: true);
        }
    }

    /// <summary>Draws the mesh swollen and in one colour; the mesh itself then covers all but a rim of that.</summary>
    public void DrawSilhouette(in PlacedMesh placed, float width, Color color)
    {
        Prepare(placed, LitShader.Features.Flat, width, color);
        Submit(placed, insideOut: false);
    }

    public static void Finish()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.SetCullFace(CullBack);
    }

    /// <summary>Lets go of every mesh drawn so far.</summary>
    public void ForgetMeshes()
    {
        foreach (var buffers in _buffers.Values)
        {
            buffers.Dispose();
        }

        _buffers.Clear();
    }

    public void Dispose()
    {
        ForgetMeshes();
        foreach (var shader in _shaders)
        {
            shader?.Dispose();
        }
    }

    private static float HueShift => (float)(Time.UnscaledElapsed * HueTurnsPerSecond % 1);

    /// <summary>
    /// A slope of light across the whole mesh, brightest at its upper left, which keeps flat faces from looking dead.
    /// </summary>
    private static Vector4 SheenOver(in PlacedMesh placed)
    {
        var size = placed.Mesh.Bounds.Max - placed.Mesh.Bounds.Min;
        var span = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * size.X, placed.Model))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * size.Y, placed.Model));
        var slope = new Vector3(-0.3f, 1, 0) * (2 * SheenStrength / MathF.Max(0.3f * span.X + span.Y, 2.4f));
        return new Vector4(slope, -Vector3.Dot(slope, Vector3.Transform(placed.Mesh.Center, placed.Model)));
    }

    private LitShader Prepare(in PlacedMesh placed, LitShader.Features features, float swell, Color color)
    {
        features |= placed.Clip is null ? LitShader.Features.None : LitShader.Features.Clipped;
        var shader = _shaders[(int)features] ??= new LitShader(features);
        shader.Place(placed.Model, ViewProjection, placed.Clip ?? default, swell);
        shader.Paint(new Vector4(color.R, color.G, color.B, color.A));
        return shader;
    }

    private void Submit(in PlacedMesh placed, bool insideOut)
    {
        if (!_buffers.TryGetValue(placed.Mesh, out var buffers))
        {
            _buffers[placed.Mesh] = buffers = new MeshBuffers(placed.Mesh);
        }

        // Our space is left-handed, so GL takes our front faces for back faces, unless a mirror swaps them again.
        var isMirrored = placed.Model.GetDeterminant() < 0;
        Rlgl.SetCullFace(isMirrored == insideOut ? CullFront : CullBack);
        buffers.Draw();
    }
}
