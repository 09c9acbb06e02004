using Raylib_cs;
using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>A picture's place in a texture. Its colours are premultiplied by their alpha.</summary>
internal sealed class AtlasRegion(AtlasPage page, int x, int y, PixelSize size)
{
    public Texture2D Texture => page.Texture;

    public PixelSize Size => size;

    public Vector2 UvMin { get; } = new Vector2(x, y) / page.Size.ToVector();

    public Vector2 UvMax { get; } = new Vector2(x + size.Width, y + size.Height) / page.Size.ToVector();

    /// <summary>Whether its texture was given up to make room.</summary>
    public bool IsGone => page.IsDisposed;

    /// <summary>Copies in the picture with its gutter.</summary>
    public unsafe void Fill(SKBitmap picture) => Raylib.UpdateTextureRec(
        Texture, new Rectangle(x - AtlasPage.Gutter, y - AtlasPage.Gutter, picture.Width, picture.Height), (void*)picture.GetPixels());

    /// <summary>Keeps the picture for this frame. False if it is gone, and must be added again.</summary>
    public bool Use()
    {
        page.IdleFrames = 0;
        return !IsGone;
    }
}
