/*
 * Turns a plate's layers into an atlas picture, cached by plate, pixel size and density. Get
 * settles the pixel size and narrows wide plates; on a miss the cache calls Rasterise, which
 * reserves the overhang and draws the layers in list order, later ones on top. Painter stretches
 * the centre column to restore the full width, so all that varies sideways must lie within the
 * ends.
 */
using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>A rasterised plate, which reaches beyond its rectangle by <paramref name="Overhang"/> pixels on every side.</summary>
internal readonly record struct PlatePicture(AtlasRegion Region, int Overhang);

/// <summary>Rasterises plates. A wide one is alike all along its middle, so only its two ends are drawn and kept.</summary>
internal sealed class PlateCache
{
    private const int TallestPlate = 4096;
    /// <summary>
    /// Skia takes the blur as a sigma, and beyond three sigmas next to nothing shows. The ends and
    /// the overhang both count on this.
    /// </summary>
    private const float BlurReach = 3;

    private readonly TextureAtlas _atlas;
    private readonly RasterCache<Key, PlatePicture> _cache;

    public PlateCache(TextureAtlas atlas)
    {
        _atlas = atlas;
        _cache = new(atlas, Rasterise);
    }

    /// <param name="plate">The plate to draw.</param>
    /// <param name="size">Its size in interface units.</param>
    /// <param name="density">Pixels to a unit.</param>
    /// <param name="whole">Asks for the middle as well.</param>
    public PlatePicture Get(PlateSprite plate, Vector2 size, float density, bool whole)
    {
        // Keeps the picture's centre, where Painter samples, clear of both ends under bilinear
        // filtering.
        const int MiddleColumns = 4;
        var pixels = Vector2.Max(Vector2.Round(size * density), Vector2.One);
        var bothEnds = 2 * (int)MathF.Ceiling(EndLength(plate, pixels.Y / density) * density) + MiddleColumns;
        // With ends of 15 units at density 2, bothEnds is 2 * 30 + 4 = 64, so plates 200 and 300
        // pixels wide share one picture.
        var width = whole ? (int)pixels.X : Math.Min((int)pixels.X, bothEnds);
        return _cache.Get(new Key(plate, new PixelSize(width, Math.Min((int)pixels.Y, TallestPlate)), density));
    }

    private static float EndLength(PlateSprite plate, float height)
    {
        var length = 0f;
        for (var i = 0; i < plate.Layers.Count; i++)
        {
            var layer = plate.Layers[i];
            // Capped as in Draw: a radius of 20 on a layer 30 high counts as 15.
            var radius = MathF.Min(layer.Radius, (height - layer.Inset.Top - layer.Inset.Bottom) * layer.HeightShare / 2);
            var inset = MathF.Max(layer.Inset.Left, layer.Inset.Right);
            length = MathF.Max(length, inset + MathF.Max(radius, layer.Stroke) + BlurReach * layer.Blur);
        }

        return length;
    }

    /// <summary>
    /// A stroke adds nothing, as Draw keeps it inside the box. A blur of 4 with a smallest inset of
    /// 2 reaches out 12 - 2 = 10 units.
    /// </summary>
    private static float OverhangOf(PlateLayer layer) =>
        BlurReach * layer.Blur - new[] { layer.Inset.Left, layer.Inset.Top, layer.Inset.Right, layer.Inset.Bottom }.Min();

    private static void Draw(SKCanvas canvas, PlateLayer layer, Vector2 size)
    {
        var box = new SKRect(layer.Inset.Left, layer.Inset.Top, size.X - layer.Inset.Right, size.Y - layer.Inset.Bottom);
        box.Bottom = box.Top + box.Height * layer.HeightShare;
        if (box.Width <= 0 || box.Height <= 0)
        {
            return;
        }

        SKColor[] colors = [layer.Top.ToSkia(), layer.Bottom.ToSkia()];
        using var shading = SKShader.CreateLinearGradient(new(0, box.Top), new(0, box.Bottom), colors, SKShaderTileMode.Clamp);
        using var blur = layer.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, layer.Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shading,
            MaskFilter = blur,
            IsStroke = layer.Stroke > 0,
            StrokeWidth = layer.Stroke,
        };
        // This is the radius of the stroke's centre line: radius 10 with stroke 4 gives 8, and the
        // outer edge still curves by 10.
        var radius = MathF.Max(MathF.Min(layer.Radius, MathF.Min(box.Width, box.Height) / 2) - layer.Stroke / 2, 0);
        canvas.DrawRoundRect(SKRect.Inflate(box, -layer.Stroke / 2, -layer.Stroke / 2), radius, radius, paint);
    }

    private (PlatePicture, AtlasRegion) Rasterise(Key key)
    {
        // The appended 0 serves plates without layers, where Max would throw, and those whose
        // layers all stay inside.
        var overhang = 1 + (int)MathF.Ceiling(key.Plate.Layers.Select(OverhangOf).Append(0).Max() * key.Density);
        var region = _atlas.Add(key.Size.Width + 2 * overhang, key.Size.Height + 2 * overhang, canvas =>
        {
            canvas.Translate(overhang, overhang);
            canvas.Scale(key.Density);
            foreach (var layer in key.Plate.Layers)
            {
                Draw(canvas, layer, key.Size.ToVector() / key.Density);
            }
        });
        return (new PlatePicture(region, overhang), region);
    }

    /// <summary>
    /// Density counts because corners and blurs scale with it, even at equal pixel sizes.
    /// </summary>
    private readonly record struct Key(PlateSprite Plate, PixelSize Size, float Density);
}
