using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>Keeps rasterised pictures in a few shared textures, and gives up the longest unused when over its budget.</summary>
internal sealed class TextureAtlas : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestSharedArea = PageSide * PageSide / 8;
    private const int Gutter = 1;
    private const long SmallestBudget = 24 << 20;
    private const long BudgetPerScreenPixel = 40;

    private readonly List<AtlasPage> _pages = [];

    /// <summary>Raised after some regions have gone, so that caches can forget them.</summary>
    public event Action? Trimmed;

    /// <summary>The memory that the textures take.</summary>
    public long Bytes { get; private set; }

    /// <summary>Rasterises a picture. It is drawn on a canvas whose origin is its top left corner.</summary>
    public AtlasRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        var size = new PixelSize(width + 2 * Gutter, height + 2 * Gutter);
        using var picture = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.Translate(Gutter, Gutter);
        draw(canvas);

        var isShared = size is { Width: <= PageSide, Height: <= PageSide } && size.Width * size.Height <= LargestSharedArea;
        return isShared ? AddToSharedPage(picture) : OpenPage(size).TryAdd(picture, Gutter)!;
    }

    /// <summary>Makes room between frames. What the last frame drew always stays.</summary>
    public void BeginFrame(PixelSize screen)
    {
        var budget = Math.Max(SmallestBudget, BudgetPerScreenPixel * screen.Width * screen.Height);
        while (Bytes > budget && _pages.MaxBy(page => page.IdleFrames) is { IdleFrames: > 0 } stalest)
        {
            _pages.Remove(stalest);
            Bytes -= stalest.Bytes;
            stalest.Dispose();
            Trimmed?.Invoke();
        }

        foreach (var page in _pages)
        {
            page.IdleFrames++;
        }
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    private AtlasRegion AddToSharedPage(SKBitmap picture)
    {
        // Newest first: what appears together then shares a texture, and is drawn in one batch.
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            if (_pages[i].TryAdd(picture, Gutter) is { } region)
            {
                return region;
            }
        }

        return OpenPage(new PixelSize(PageSide, PageSide)).TryAdd(picture, Gutter)!;
    }

    private AtlasPage OpenPage(PixelSize size)
    {
        var page = new AtlasPage(size);
        _pages.Add(page);
        Bytes += page.Bytes;
        return page;
    }
}
