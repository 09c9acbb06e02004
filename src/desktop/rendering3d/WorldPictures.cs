using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>
/// The rasterised decals and labels of the world, each kept at a little more than the size at which it is seen.
/// </summary>
internal sealed class WorldPictures
{
    /// <summary>The height of a label's picture as a share of its type size.</summary>
    public const float LineHeight = 1.3f;

    private const float Oversampling = 2;
    private const int SizeStep = 8;
    private const int LargestSide = 512;
    private const float OutlineShare = 0.1f;
    private const float DropShare = 0.05f;

    private readonly TextureAtlas _atlas;
    private readonly ArtCache _art;
    private readonly GlyphCache _glyphs;
    private readonly RasterCache<(string Text, int Size, Color Outline), AtlasRegion> _texts;

    public WorldPictures(TextureAtlas atlas, ArtCache art, GlyphCache glyphs)
    {
        (_atlas, _art, _glyphs) = (atlas, art, glyphs);
        _texts = new(atlas, label =>
        {
            var region = Rasterise(label.Text, label.Size, label.Outline);
            return (region, region);
        });
    }

    public AtlasRegion Of(ArtSprite sprite, float pixels) => _art.Get(sprite.Name, new Vector2(Quantised(pixels)));

    /// <summary>White letters in an outline, with the capitals centred in the picture.</summary>
    public AtlasRegion OfText(string text, float pixels, Color outline) => _texts.Get((text, Quantised(pixels), outline));

    private static int Quantised(float pixels) =>
        Math.Clamp((int)MathF.Ceiling(pixels * Oversampling / SizeStep) * SizeStep, SizeStep, LargestSide);

    private AtlasRegion Rasterise(string text, int size, Color outline)
    {
        var margin = size * OutlineShare + 1;
        var (width, height) = ((int)MathF.Ceiling(Typeface.Black.Measure(text) * size + 2 * margin), (int)(size * LineHeight));
        return _atlas.Add(width, height, canvas =>
        {
            using var font = _glyphs.FontOf(Typeface.Black, size);
            using var letters = font.GetTextPath(text, new SKPoint(margin, (height + size * Typeface.CapHeight) / 2));
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            paint.StrokeWidth = 2 * size * OutlineShare;
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, outline.ToSkia());
            canvas.Translate(0, size * DropShare);
            canvas.DrawPath(letters, paint);
            canvas.Translate(0, -size * DropShare);
            canvas.DrawPath(letters, paint);
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
            canvas.DrawPath(letters, paint);
        });
    }
}
