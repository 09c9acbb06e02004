using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>A picture that has its place in the atlas but no pixels yet. Its bands can be rasterised side by side.</summary>
internal sealed class PendingPicture : IDisposable
{
    private const int PixelsInABand = 1 << 15;

    private readonly AtlasRegion _region;
    private readonly SKPicture _drawing;
    private readonly SKBitmap _pixels;

    /// <param name="recorder">Reused, since a new one costs more than a small picture's other memory.</param>
    public PendingPicture(AtlasRegion region, SKPictureRecorder recorder, Action<SKCanvas> draw)
    {
        var (width, height) = (region.Size.Width + 2 * AtlasPage.Gutter, region.Size.Height + 2 * AtlasPage.Gutter);
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.Translate(AtlasPage.Gutter, AtlasPage.Gutter);
        draw(canvas);
        (_region, _drawing) = (region, recorder.EndRecording());
        _pixels = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bands = Math.Clamp(width * height / PixelsInABand, 1, Environment.ProcessorCount);
    }

    public int Bands { get; }

    /// <summary>Safe on any thread.</summary>
    public void Rasterise(int band)
    {
        var (top, bottom) = (_pixels.Height * band / Bands, _pixels.Height * (band + 1) / Bands);
        using var canvas = new SKCanvas(_pixels);
        canvas.ClipRect(new SKRect(0, top, _pixels.Width, bottom));
        canvas.Clear();
        canvas.DrawPicture(_drawing);
    }

    public void Upload() => _region.Fill(_pixels);

    public void Dispose()
    {
        _drawing.Dispose();
        _pixels.Dispose();
    }
}
