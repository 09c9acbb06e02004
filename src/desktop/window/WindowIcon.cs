/*
 * Draws a vector picture into a square bitmap and hands its pixels to Raylib as the window's icon,
 * so a window must already be open.
 */
using Raylib_cs;
using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>The picture by which the desktop shows the game.</summary>
internal static class WindowIcon
{
    private const string Drawing = "title/app-icon";
    private const int Side = 128;

    public static unsafe void Show()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        SvgLibrary.TryDraw(surface.Canvas, Drawing, new Vector2(Side));
        // The surface has the platform's channel order and premultiplied alpha; ReadPixels
        // converts both to this layout, which must match the Format that Raylib is told.
        using var icon = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        surface.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes, 0, 0);
        Raylib.SetWindowIcon(new Raylib_cs.Image
        {
            Data = (void*)icon.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }
}
