namespace PrismPush.Desktop;

/// <summary>The drawings of the art folder, rasterised once for each size at which they show.</summary>
internal sealed class ArtCache
{
    private const int LongestSide = 2048;

    // Drawings without an edge, which look the same rasterised small and stretched, and the longest side that they need.
    // A glow as wide as the screen took a texture of its own and milliseconds to rasterise, for what this shows as well.
    private static readonly Dictionary<string, float> Soft = new() { ["effects/glow"] = 128 };

    private readonly TextureAtlas _atlas;
    private readonly RasterCache<(string Name, PixelSize Size), AtlasRegion> _cache;

    public ArtCache(TextureAtlas atlas)
    {
        _atlas = atlas;
        _cache = new(atlas, Rasterise);
    }

    /// <param name="name">The drawing's path from the art folder, without the extension.</param>
    /// <param name="pixels">The size at which it shows.</param>
    public AtlasRegion Get(string name, Vector2 pixels)
    {
        if (Soft.TryGetValue(name, out var needed) && MathF.Max(pixels.X, pixels.Y) is var longest && longest > needed)
        {
            pixels *= needed / longest;
        }

        var size = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(LongestSide));
        return _cache.Get((name, new PixelSize((int)size.X, (int)size.Y)));
    }

    private (AtlasRegion, AtlasRegion) Rasterise((string Name, PixelSize Size) art)
    {
        var region = _atlas.Add(art.Size.Width, art.Size.Height, canvas =>
        {
            if (!SvgLibrary.TryDraw(canvas, art.Name, art.Size.ToVector()))
            {
                Log.Error($"The drawing \"{art.Name}\" is missing or cannot be read.");
            }
        });
        return (region, region);
    }
}
