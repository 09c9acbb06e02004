using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>The engine's colours as Skia takes them.</summary>
internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A).Clamp();
}
