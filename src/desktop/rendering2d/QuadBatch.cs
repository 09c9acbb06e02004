using Raylib_cs;
using Color = PrismPush.Engine.Maths.Color;

namespace PrismPush.Desktop;

/// <summary>Hands textured quadrilaterals to Raylib's batch, which it breaks only for a new clip or shader.</summary>
internal sealed class QuadBatch : IDisposable
{
    private readonly Shader _greyShader = Raylib.LoadShaderFromMemory(null, Content.ReadText("shaders/grey.frag"));
    private Rect? _appliedClip;
    private bool _appliedGrey;
    private float _screenHeight;

    /// <summary>From the units of the calls that follow to the window's pixels, y up.</summary>
    public Matrix3x2 Transform { get; set; }

    public Rect? Clip { get; set; }

    public bool IsGrey { get; set; }

    public void Begin()
    {
        _screenHeight = Screen.Size.Y;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
    }

    public void End()
    {
        (Clip, IsGrey) = (null, false);
        ApplyState();
        Rlgl.DrawRenderBatchActive();
    }

    public void Fill(Rect area, Color color) => Add(Rlgl.GetTextureIdDefault(), area, Vector2.Zero, Vector2.One, color);

    /// <summary>Draws a share of a picture, counted from its bottom left, over an area.</summary>
    public void Add(AtlasRegion picture, Rect area, Rect share, Color tint) =>
        Add(picture.Texture.Id, area, UvOf(picture, share.Min), UvOf(picture, share.Max), tint);

    /// <summary>Draws one triangle, given in shares, of a picture that is stretched over an area.</summary>
    public void AddTriangle(AtlasRegion picture, Rect area, Vector2 a, Vector2 b, Vector2 c, Color tint)
    {
        Open(picture.Texture.Id, tint);
        foreach (var share in (ReadOnlySpan<Vector2>)[a, b, c, c])
        {
            AddCorner(area.Min + area.Size * share, UvOf(picture, share));
        }

        Rlgl.End();
    }

    public void Dispose() => Raylib.UnloadShader(_greyShader);

    private static Vector2 UvOf(AtlasRegion picture, Vector2 share) =>
        Vector2.Lerp(picture.UvMin, picture.UvMax, share with { Y = 1 - share.Y });

    private void Add(uint texture, Rect area, Vector2 uvAtMin, Vector2 uvAtMax, Color tint)
    {
        Open(texture, tint);
        AddCorner(area.Min with { Y = area.Max.Y }, uvAtMin with { Y = uvAtMax.Y });
        AddCorner(area.Min, uvAtMin);
        AddCorner(area.Max with { Y = area.Min.Y }, uvAtMax with { Y = uvAtMin.Y });
        AddCorner(area.Max, uvAtMax);
        Rlgl.End();
    }

    private void Open(uint texture, Color tint)
    {
        ApplyState();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        var color = Vector4.Clamp(new Vector4(tint.R, tint.G, tint.B, tint.A), Vector4.Zero, Vector4.One);
        Rlgl.Color4f(color.X * color.W, color.Y * color.W, color.Z * color.W, color.W);
    }

    private void AddCorner(Vector2 point, Vector2 uv)
    {
        var pixel = Vector2.Transform(point, Transform);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(pixel.X, _screenHeight - pixel.Y, -0.5f);
    }

    private void ApplyState()
    {
        if (Clip != _appliedClip)
        {
            _appliedClip = Clip;
            ApplyClip();
        }

        if (IsGrey != _appliedGrey)
        {
            _appliedGrey = IsGrey;
            ApplyShader();
        }
    }

    private void ApplyClip()
    {
        if (Clip is not { } clip)
        {
            Raylib.EndScissorMode();
            return;
        }

        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        Raylib.BeginScissorMode((int)min.X, (int)(_screenHeight - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    private void ApplyShader()
    {
        if (IsGrey)
        {
            Raylib.BeginShaderMode(_greyShader);
        }
        else
        {
            Raylib.EndShaderMode();
        }
    }
}
