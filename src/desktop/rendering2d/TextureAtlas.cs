using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>Keeps rasterised pictures in a few shared textures, and gives up the longest unused when over its budget.</summary>
internal sealed class TextureAtlas : IDisposable
{
    private const int PageSide = 1024;
    private const int LargestSharedArea = PageSide * PageSide / 8;
    private const int FewPictures = 4;

    // A first opening records many new pictures at once; past this many bytes of their pixels, those recorded so far are
    // uploaded and let go before more are recorded, so that the pixels are not held as buffers and as new pages at once.
    private const long MostPendingBytes = 4 << 20;

    // Enough for the pictures of two screens, such as a level under its won window and the home screen that follows it.
    // With room for one, the way home rasterised its landscapes again, in one of the longest frames of all. Pages are
    // packed to the outline of their pictures, which leaves little of them empty.
    private const long SmallestBudget = 24 << 20;
    private const long BudgetPerScreenPixel = 48;

    private readonly List<AtlasPage> _pages = [];
    private readonly List<PendingPicture> _pending = [];
    private readonly SKPictureRecorder _recorder = new();
    private long _pendingBytes;

    /// <summary>Raised after some regions have gone, so that caches can forget them.</summary>
    public event Action? Trimmed;

    /// <summary>The memory that the textures take.</summary>
    public long Bytes { get; private set; }

    /// <summary>Takes a picture, drawn from its top left corner. It may be used after the next <see cref="Flush"/>.</summary>
    public AtlasRegion Add(int width, int height, Action<SKCanvas> draw)
    {
        var size = new PixelSize(width + 2 * AtlasPage.Gutter, height + 2 * AtlasPage.Gutter);
        var isShared = size is { Width: <= PageSide, Height: <= PageSide } && size.Width * size.Height <= LargestSharedArea;
        if (_pendingBytes + PendingPicture.BytesFor(size) > MostPendingBytes)
        {
            Flush();
        }

        var region = isShared ? ReserveOnSharedPage(size) : OpenPage(size).TryReserve(size)!;
        var picture = new PendingPicture(region, _recorder, draw);
        _pending.Add(picture);
        _pendingBytes += picture.Bytes;

        // A large picture is begun at once on the other cores; small ones wait for the flush, so that they wake no core early.
        if (picture.Bands > 1)
        {
            picture.Start();
        }

        return region;
    }

    /// <summary>Finishes rasterising the new pictures, and uploads them between frames' drawing: an upload waits for all drawing so far.</summary>
    public void Flush()
    {
        if (_pending.Count == 0)
        {
            return;
        }

        // A clock's new digit is done before another core has woken.
        if (_pending.Count > FewPictures)
        {
            _pending.ForEach(static picture => picture.Start());
        }

        var uploaded = 0;
        try
        {
            // Each is uploaded as soon as it is done, while the workers go on with the others, and its pixels go at once.
            for (; uploaded < _pending.Count; uploaded++)
            {
                var picture = _pending[uploaded];
                picture.Finish();
                picture.Upload();
                picture.Dispose();
            }
        }
        finally
        {
            for (var i = uploaded; i < _pending.Count; i++)
            {
                _pending[i].Dispose();
            }

            _pending.Clear();
            _pendingBytes = 0;
        }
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

    public void Dispose()
    {
        _pending.ForEach(static picture => picture.Dispose());
        _pages.ForEach(page => page.Dispose());
        _recorder.Dispose();
    }

    private AtlasRegion ReserveOnSharedPage(PixelSize size)
    {
        // Newest first: what appears together then shares a texture, and is drawn in one batch.
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            if (_pages[i].TryReserve(size) is { } region)
            {
                return region;
            }
        }

        return OpenPage(new PixelSize(PageSide, PageSide)).TryReserve(size)!;
    }

    private AtlasPage OpenPage(PixelSize size)
    {
        var page = new AtlasPage(size);
        _pages.Add(page);
        Bytes += page.Bytes;
        return page;
    }
}
