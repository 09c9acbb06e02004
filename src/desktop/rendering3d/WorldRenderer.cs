using BlendMode = Raylib_cs.BlendMode;
using DrawMode = Raylib_cs.DrawMode;
using Rlgl = Raylib_cs.Rlgl;

namespace PrismPush.Desktop;

/// <summary>Draws what the world's camera sees over whatever is in the frame already.</summary>
/// <remarks>The picture is kept from frame to frame, and only where something has changed is it drawn again.</remarks>
internal sealed class WorldRenderer(TextureAtlas atlas, WorldPictures pictures, Supersampler supersampler) : IDisposable
{
    private const int FramesBeforeSharpening = 20;

    // The first picture after the world was out of view shows through a cover that fades, and is sharpened while it does.
    private const int FramesBeforeSharpeningAGlimpse = 6;

    private readonly DrawList _list = new(pictures);
    private readonly MeshPainter _meshes = new();
    private Lens? _lens;
    private int _framesAtRest;
    private bool _isShown, _needsRedraw, _isInNewView;
    private Supersampler.Sharpness _sharpness;

    /// <summary>Finds out what the frame under way shows of the world, and draws nothing yet.</summary>
    /// <param name="isHidden">Whether nothing of it will be seen.</param>
    /// <param name="isStill">Whether the frame is a still picture, to be drawn at once as finely as when things rest.</param>
    /// <returns>Whether that looks different from the last frame that was drawn.</returns>
    public bool Prepare(bool isHidden, bool isStill)
    {
        var wasShown = _isShown;
        (_isShown, _needsRedraw) = (false, false);
        if (Camera.Main is not { } camera || Visual.All.Count == 0)
        {
            _meshes.ForgetMeshes();
            return wasShown;
        }

        // The very first picture is drawn even unseen, so that the shaders are compiled behind the title screen.
        if (isHidden && _lens is not null)
        {
            return wasShown;
        }

        var lens = Lens.Of(camera);
        _list.Gather(camera, lens);
        atlas.Flush();
        var isNewView = lens != _lens;
        (_lens, _meshes.ViewProjection) = (lens, lens.ViewProjection);
        _framesAtRest = isNewView || !_list.Damage.Areas.IsEmpty ? 0 : _framesAtRest + 1;
        if (_framesAtRest == 0)
        {
            _sharpness = wasShown || isStill ? Supersampler.Sharpness.InMotion : Supersampler.Sharpness.Glimpse;
        }

        var sharpensAt = _sharpness == Supersampler.Sharpness.Glimpse ? FramesBeforeSharpeningAGlimpse : FramesBeforeSharpening;
        _needsRedraw = _framesAtRest == 0 || (supersampler.IsReduced && (isStill || _framesAtRest == sharpensAt));
        _isInNewView = isNewView;
        _isShown = true;
        return _needsRedraw || !wasShown;
    }

    /// <summary>Draws what <see cref="Prepare"/> found over whatever is in the frame already.</summary>
    public void Draw()
    {
        if (!_isShown)
        {
            return;
        }

        if (_needsRedraw)
        {
            var isIntact = supersampler.Begin(_framesAtRest == 0 ? _sharpness : Supersampler.Sharpness.Full) && !_isInNewView;
            Redraw(isIntact ? _list.Damage.Areas : [new Rect(default, Screen.Size)]);
            supersampler.End();
        }

        supersampler.Show(_list.Damage.Extent);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        supersampler.Dispose();
    }

    private void Redraw(ReadOnlySpan<Rect> areas)
    {
        Rlgl.EnableDepthTest();
        foreach (var area in areas)
        {
            supersampler.Wipe(area);
            DrawMeshes(area);
            DrawPictures(area);
            Rlgl.EnableDepthMask();
        }

        Rlgl.DisableDepthTest();
    }

    private void DrawMeshes(Rect area)
    {
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableColorBlend();
        DrawAll(_list.Solids, area);

        Rlgl.EnableColorBlend();
        Rlgl.DisableDepthMask();
        DrawAll(_list.SeeThrough, area);

        Rlgl.DisableColorBlend();
        foreach (ref readonly var placed in _list.Outlined)
        {
            _meshes.DrawSilhouette(placed, placed.OutlineWidth, placed.Outline!.Color);
        }

        Rlgl.EnableDepthMask();
        DrawAll(_list.Outlined, area);
        Rlgl.EnableColorBlend();
        MeshPainter.Finish();
    }

    private void DrawAll(ReadOnlySpan<PlacedMesh> meshes, Rect area)
    {
        foreach (ref readonly var placed in meshes)
        {
            if (placed.Pixels.Overlaps(area))
            {
                _meshes.Draw(placed);
            }
        }
    }

    private void DrawPictures(Rect area)
    {
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(_meshes.ViewProjection));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        foreach (ref readonly var picture in _list.Pictures)
        {
            if (picture.Pixels.Overlaps(area))
            {
                DrawPicture(picture);
            }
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
