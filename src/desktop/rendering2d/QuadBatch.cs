using System.Runtime.InteropServices;
using Raylib_cs;
using Color = PrismPush.Engine.Maths.Color;

namespace PrismPush.Desktop;

/// <summary>Collects textured quadrilaterals, and hands them to Raylib's batch, which it breaks only for a new clip or shader.</summary>
/// <remarks>It keeps what it handed over last, so that a frame which would draw the same can be left undrawn.</remarks>
internal sealed class QuadBatch : IDisposable
{
    private readonly Shader _greyShader = Raylib.LoadShaderFromMemory(null, Content.ReadText("shaders/grey.frag"));
    private List<(uint Texture, Rect? Clip, bool IsGrey)> _quads = [], _shownQuads = [];
    private List<(Vector2 Pixel, Vector2 Uv, Vector4 Color)> _corners = [], _shownCorners = [];
    private Rect? _appliedClip;
    private bool _appliedGrey;

    /// <summary>From the units of the calls that follow to the window's pixels, y up.</summary>
    public Matrix3x2 Transform { get; set; }

    public Rect? Clip { get; set; }

    public bool IsGrey { get; set; }

    /// <summary>Whether what was collected is what was drawn last.</summary>
    public bool IsAsShown =>
        CollectionsMarshal.AsSpan(_quads).SequenceEqual(CollectionsMarshal.AsSpan(_shownQuads))
        && CollectionsMarshal.AsSpan(_corners).SequenceEqual(CollectionsMarshal.AsSpan(_shownCorners));

    /// <summary>Forgets what was collected, and keeps what was drawn last.</summary>
    public void Discard()
    {
        _quads.Clear();
        _corners.Clear();
    }

    public void Fill(Rect area, Color top, Color bottom) =>
        Add(Rlgl.GetTextureIdDefault(), area, Vector2.Zero, Vector2.One, Premultiplied(top), Premultiplied(bottom));

    /// <summary>Draws a share of a picture, counted from its bottom left, over an area.</summary>
    public void Add(AtlasRegion picture, Rect area, Rect share, Color tint)
    {
        var color = Premultiplied(tint);
        Add(picture.Texture.Id, area, UvOf(picture, share.Min), UvOf(picture, share.Max), color, color);
    }

    /// <summary>Draws one triangle, given in shares, of a picture that is stretched over an area.</summary>
    public void AddTriangle(AtlasRegion picture, Rect area, Vector2 a, Vector2 b, Vector2 c, Color tint)
    {
        _quads.Add((picture.Texture.Id, Clip, IsGrey));
        foreach (var share in (ReadOnlySpan<Vector2>)[a, b, c, c])
        {
            AddCorner(area.Min + area.Size * share, UvOf(picture, share), Premultiplied(tint));
        }
    }

    /// <summary>Draws all that was collected.</summary>
    public void Submit()
    {
        var screenHeight = Screen.Size.Y;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        for (var i = 0; i < _quads.Count; i++)
        {
            ApplyState(_quads[i].Clip, _quads[i].IsGrey);
            Rlgl.SetTexture(_quads[i].Texture);
            Rlgl.Begin(DrawMode.Quads);
            foreach (var (pixel, uv, color) in CollectionsMarshal.AsSpan(_corners).Slice(4 * i, 4))
            {
                Rlgl.Color4f(color.X, color.Y, color.Z, color.W);
                Rlgl.TexCoord2f(uv.X, uv.Y);
                Rlgl.Vertex3f(pixel.X, screenHeight - pixel.Y, -0.5f);
            }

            Rlgl.End();
        }

        ApplyState(clip: null, isGrey: false);
        Rlgl.DrawRenderBatchActive();
        (_quads, _shownQuads, _corners, _shownCorners) = (_shownQuads, _quads, _shownCorners, _corners);
        Discard();
    }

    public void Dispose() => Raylib.UnloadShader(_greyShader);

    private static Vector2 UvOf(AtlasRegion picture, Vector2 share) =>
        Vector2.Lerp(picture.UvMin, picture.UvMax, share with { Y = 1 - share.Y });

    private static Vector4 Premultiplied(Color tint)
    {
        var color = Vector4.Clamp(new Vector4(tint.R, tint.G, tint.B, tint.A), Vector4.Zero, Vector4.One);
        return (color with { W = 1 }) * color.W;
    }

    private static void ApplyClip(Rect? pixels)
    {
        if (pixels is not { } clip)
        {
            Raylib.EndScissorMode();
            return;
        }

        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Raylib.BeginScissorMode((int)min.X, (int)(Screen.Size.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void Add(uint texture, Rect area, Vector2 uvAtMin, Vector2 uvAtMax, Vector4 top, Vector4 bottom)
    {
        _quads.Add((texture, Clip, IsGrey));
        AddCorner(area.Min with { Y = area.Max.Y }, uvAtMin with { Y = uvAtMax.Y }, top);
        AddCorner(area.Min, uvAtMin, bottom);
        AddCorner(area.Max with { Y = area.Min.Y }, uvAtMax with { Y = uvAtMin.Y }, bottom);
        AddCorner(area.Max, uvAtMax, top);
    }

    private void AddCorner(Vector2 point, Vector2 uv, Vector4 color) =>
        _corners.Add((Vector2.Transform(point, Transform), uv, color));

    private void ApplyState(Rect? clip, bool isGrey)
    {
        if (clip != _appliedClip)
        {
            _appliedClip = clip;
            ApplyClip(clip);
        }

        if (isGrey != _appliedGrey)
        {
            _appliedGrey = isGrey;
            ApplyShader(isGrey);
        }
    }

    private void ApplyShader(bool isGrey)
    {
        if (isGrey)
        {
            Raylib.BeginShaderMode(_greyShader);
        }
        else
        {
            Raylib.EndShaderMode();
        }
    }
}
