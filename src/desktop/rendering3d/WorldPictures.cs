using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>The rasterised decals and labels of the world, each kept at a little more than the size at which it is seen.</summary>
internal sealed class WorldPictures : IDisposable
{
    /// <summary>The height of a label's picture as a share of its type size.</summary>
    public const float LineHeight = 1.3f;

    private const float Oversampling = 1.4f;
    private const int SizeStep = 8;
    private const int LargestSide = 512;
    private const float OutlineShare = 0.1f;
    private const float DropShare = 0.05f;

    private readonly TextureAtlas _atlas;
    private readonly SKTypeface _typeface = SKTypeface.FromFile(Typeface.Black.FilePath);
    private readonly Dictionary<(ArtSprite Sprite, int Side), AtlasRegion> _sprites = [];
    private readonly Dictionary<(string Text, int Size, Color Outline), AtlasRegion> _texts = [];

    public WorldPictures(TextureAtlas atlas)
    {
        _atlas = atlas;
        atlas.Trimmed += ForgetWhatIsGone;
    }

    public AtlasRegion Of(ArtSprite sprite, float pixels)
    {
        var key = (sprite, Quantised(pixels));
        return _sprites.TryGetValue(key, out var region) && region.Use() ? region : _sprites[key] = Rasterise(sprite, key.Item2);
    }

    /// <summary>White letters in an outline, with the capitals centred in the picture.</summary>
    public AtlasRegion OfText(string text, float pixels, Color outline)
    {
        var key = (text, Quantised(pixels), outline);
        return _texts.TryGetValue(key, out var region) && region.Use() ? region : _texts[key] = Rasterise(text, key.Item2, outline);
    }

    public void Dispose() => _typeface.Dispose();

    private static int Quantised(float pixels) =>
        Math.Clamp((int)MathF.Ceiling(pixels * Oversampling / SizeStep) * SizeStep, SizeStep, LargestSide);

    private AtlasRegion Rasterise(ArtSprite sprite, int side) => _atlas.Add(side, side, canvas =>
    {
        if (!SvgLibrary.TryDraw(canvas, sprite.Name, new Vector2(side)))
        {
            Log.Error($"The picture {sprite.Name} is missing.");
        }
    });

    private AtlasRegion Rasterise(string text, int size, Color outline)
    {
        var margin = size * OutlineShare + 1;
        var (width, height) = ((int)MathF.Ceiling(Typeface.Black.Measure(text) * size + 2 * margin), (int)(size * LineHeight));
        return _atlas.Add(width, height, canvas =>
        {
            using var font = new SKFont(_typeface, size);
            using var letters = font.GetTextPath(text, new SKPoint(margin, (height + size * Typeface.CapHeight) / 2));
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * size * OutlineShare };
            (paint.Style, paint.ColorF) = (SKPaintStyle.StrokeAndFill, new SKColorF(outline.R, outline.G, outline.B, outline.A));
            canvas.Translate(0, size * DropShare);
            canvas.DrawPath(letters, paint);
            canvas.Translate(0, -size * DropShare);
            canvas.DrawPath(letters, paint);
            (paint.Style, paint.Color) = (SKPaintStyle.Fill, SKColors.White);
            canvas.DrawPath(letters, paint);
        });
    }

    private void ForgetWhatIsGone()
    {
        Forget(_sprites);
        Forget(_texts);

        static void Forget<TKey>(Dictionary<TKey, AtlasRegion> cache) where TKey : notnull =>
            cache.Where(entry => entry.Value.IsGone).ToList().ForEach(entry => cache.Remove(entry.Key));
    }
}
