using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>A letter as it is to be rasterised; lengths are in pixels.</summary>
/// <param name="Outline">How far it is thickened on every side.</param>
/// <param name="Shift">The fraction of a pixel by which its pen lies to the right of a pixel's edge.</param>
internal readonly record struct GlyphKey(Typeface Typeface, char Character, float Size, float Outline, float Shift);

/// <summary>A letter in white, and where it lies from the pen, in pixels.</summary>
internal readonly record struct Glyph(AtlasRegion Region, Rect Bounds);

/// <summary>Rasterises letters, plain and thickened, once for each size at which they show.</summary>
internal sealed class GlyphCache
{
    // A letter's outline at one size serves its three pen shifts and every thickening, which a screen that opens often asks
    // for in the same frame. Enough are kept for the letters of a screen or two.
    private const int MostShapes = 256;

    private readonly Dictionary<Typeface, SKTypeface> _faces = [];
    private readonly Dictionary<(Typeface Typeface, char Character, float Size), SKPath?> _shapes = [];
    private readonly TextureAtlas _atlas;
    private readonly RasterCache<GlyphKey, Glyph> _cache;

    public GlyphCache(TextureAtlas atlas)
    {
        _atlas = atlas;
        _cache = new(atlas, Rasterise);
    }

    public Glyph Get(GlyphKey key) => _cache.Get(key);

    /// <summary>A typeface as Skia draws it, for the caller to dispose.</summary>
    public SKFont FontOf(Typeface typeface, float size)
    {
        if (!_faces.TryGetValue(typeface, out var face))
        {
            _faces[typeface] = face = SKTypeface.FromFile(typeface.FilePath);
        }

        return new SKFont(face, size) { Hinting = SKFontHinting.None, Subpixel = true };
    }

    private (Glyph, AtlasRegion) Rasterise(GlyphKey key)
    {
        var shape = ShapeOf(key);
        var reach = shape?.Bounds ?? default;
        reach.Offset(key.Shift, 0);
        var box = SKRectI.Ceiling(SKRect.Inflate(reach, key.Outline + 1, key.Outline + 1), outwards: true);
        var region = _atlas.Add(box.Width, box.Height, canvas =>
        {
            if (shape is not null)
            {
                canvas.Translate(key.Shift - box.Left, -box.Top);
                Draw(canvas, shape, key.Outline);
            }
        });
        return (new Glyph(region, new Rect(box.Left, -box.Bottom, box.Width, box.Height)), region);
    }

    private SKPath? ShapeOf(GlyphKey key)
    {
        var letter = (key.Typeface, key.Character, key.Size);
        if (!_shapes.TryGetValue(letter, out var shape))
        {
            if (_shapes.Count == MostShapes)
            {
                foreach (var kept in _shapes.Values)
                {
                    kept?.Dispose();
                }

                _shapes.Clear();
            }

            using var font = FontOf(key.Typeface, key.Size);
            _shapes[letter] = shape = font.GetGlyphPath(font.GetGlyph(key.Character));

        }

        return shape;
    }

    private static void Draw(SKCanvas canvas, SKPath shape, float outline)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(shape, paint);
        if (outline > 0)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, 2 * outline);
            canvas.DrawPath(shape, paint);
        }
    }
}
