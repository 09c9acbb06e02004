using BlendMode = Raylib_cs.BlendMode;
using DrawMode = Raylib_cs.DrawMode;
using Rlgl = Raylib_cs.Rlgl;

namespace PrismPush.Desktop;

/// <summary>Draws what the world's camera sees over whatever is in the frame already.</summary>
internal sealed class WorldRenderer(WorldPictures pictures) : IDisposable
{
    private const float NearPlane = 4, FarPlane = 400;
    private const float UnitsPerOutlineWidth = 0.05f;
    private const int FramesBeforeSharpening = 20;

    private readonly DrawList _list = new(pictures);
    private readonly MeshPainter _meshes = new();
    private readonly Supersampler _supersampler = new();
    private int? _drawn;
    private int _framesAtRest;

    public void Draw()
    {
        if (Camera.Main is not { } camera || Visual.All.Count == 0)
        {
            return;
        }

        Rlgl.DrawRenderBatchActive();
        _list.Gather(camera);
        var viewProjection = ViewProjectionOf(camera);

        // A board at rest is most frames: its last picture is simply shown again.
        var fingerprint = HashCode.Combine(_list.Fingerprint(), viewProjection, Screen.Size);
        (_framesAtRest, _drawn) = (fingerprint == _drawn ? _framesAtRest + 1 : 0, fingerprint);
        if (_framesAtRest == 0 || (_framesAtRest == FramesBeforeSharpening && _supersampler.IsReduced))
        {
            Redraw(viewProjection);
        }

        _supersampler.Show();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _supersampler.Dispose();
    }

    private static Matrix4x4 ViewProjectionOf(Camera camera)
    {
        var view = Matrix4x4.CreateTranslation(-camera.Eye)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(camera.Node.Rotation));
        var zoom = 2 * camera.FocalLength * Vector2.One / Screen.Size;
        var shift = 2 * Screen.SafeCenter / Screen.Size - Vector2.One;
        const float Range = FarPlane - NearPlane;
        return view * new Matrix4x4(
            zoom.X, 0, 0, 0,
            0, zoom.Y, 0, 0,
            shift.X, shift.Y, (FarPlane + NearPlane) / Range, 1,
            0, 0, -2 * FarPlane * NearPlane / Range, 0);
    }

    private void Redraw(in Matrix4x4 viewProjection)
    {
        _supersampler.Begin(isInMotion: _framesAtRest == 0);
        Rlgl.EnableDepthTest();
        DrawMeshes(viewProjection);
        DrawPictures(viewProjection);
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
        _supersampler.End();
    }

    private void DrawMeshes(in Matrix4x4 viewProjection)
    {
        _meshes.BeginFrame(viewProjection);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        DrawAll(_list.Solids);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawAll(_list.SeeThrough);

        Rlgl.DisableColorBlend();
        foreach (ref readonly var placed in _list.Outlined)
        {
            _meshes.DrawSilhouette(placed, placed.Outline!.Width * UnitsPerOutlineWidth, placed.Outline.Color);
        }

        Rlgl.EnableDepthMask();
        DrawAll(_list.Outlined);
        Rlgl.EnableColorBlend();
        MeshPainter.Finish();
    }

    private void DrawAll(ReadOnlySpan<PlacedMesh> meshes)
    {
        foreach (ref readonly var placed in meshes)
        {
            _meshes.Draw(placed);
        }
    }

    private void DrawPictures(in Matrix4x4 viewProjection)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(viewProjection));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        foreach (ref readonly var picture in _list.Pictures)
        {
            DrawPicture(picture);
        }

        Rlgl.DrawRenderBatchActive();
    }

    private static void DrawPicture(in PlacedPicture picture)
    {
        var (tint, min, max) = (picture.Tint, picture.Region.UvMin, picture.Region.UvMax);
        var opacity = Math.Clamp(tint.A, 0, 1);
        Rlgl.SetTexture(picture.Region.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);

        // Premultiplied colour with no alpha hides nothing, and so adds its light.
        Rlgl.Color4f(tint.R * opacity, tint.G * opacity, tint.B * opacity, picture.Glows ? 0 : opacity);
        AddCorner(picture.Center - picture.Right + picture.Up, min.X, min.Y);
        AddCorner(picture.Center - picture.Right - picture.Up, min.X, max.Y);
        AddCorner(picture.Center + picture.Right - picture.Up, max.X, max.Y);
        AddCorner(picture.Center + picture.Right + picture.Up, max.X, min.Y);
        Rlgl.End();
    }

    private static void AddCorner(Vector3 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}
