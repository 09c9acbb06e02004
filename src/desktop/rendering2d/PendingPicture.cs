using System.Runtime.InteropServices;
using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>A picture that has its place in the atlas but no pixels yet. Its bands can be rasterised side by side.</summary>
/// <remarks>
/// Its bands may be handed to the thread pool as soon as it is recorded, so that they are rasterised while the frame goes on
/// collecting; whoever finishes it takes the bands that no worker has begun.
/// </remarks>
internal sealed class PendingPicture : IDisposable
{
    private const int PixelsInABand = 1 << 15;

    private readonly AtlasRegion _region;
    private readonly SKPicture _drawing;
    private readonly SKBitmap _pixels = new();
    private unsafe void* _memory;
    private int _bandsTaken, _bandsLeft;
    private ManualResetEventSlim? _done;
    private Exception? _failure;

    /// <param name="recorder">Reused, since a new one costs more than a small picture's other memory.</param>
    public unsafe PendingPicture(AtlasRegion region, SKPictureRecorder recorder, Action<SKCanvas> draw)
    {
        var (width, height) = (region.Size.Width + 2 * AtlasPage.Gutter, region.Size.Height + 2 * AtlasPage.Gutter);
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        canvas.Translate(AtlasPage.Gutter, AtlasPage.Gutter);
        draw(canvas);
        (_region, _drawing) = (region, recorder.EndRecording());

        // Left as the system gives it: each band clears its rows before it draws. Cleared here, the pages of a large
        // picture were written twice, and the first time on this thread, in the frame that first shows it.
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        _memory = NativeMemory.Alloc((nuint)layout.BytesSize64);
        _pixels.InstallPixels(layout, (nint)_memory, layout.RowBytes);
        Bands = Math.Clamp(width * height / PixelsInABand, 1, Environment.ProcessorCount);
        _bandsLeft = Bands;
    }

    public int Bands { get; }

    /// <summary>The memory that its pixels take until it is disposed.</summary>
    public long Bytes => BytesFor(new PixelSize(_pixels.Width, _pixels.Height));

    public static long BytesFor(PixelSize size) => 4L * size.Width * size.Height;

    /// <summary>Hands its bands to the thread pool, which rasterises them while the caller goes on. Once is enough.</summary>
    public void Start()
    {
        if (_done is not null)
        {
            return;
        }

        _done = new ManualResetEventSlim();
        for (var band = 0; band < Bands; band++)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static picture => picture.TakeBands(), this, preferLocal: false);
        }
    }

    /// <summary>Rasterises what no worker has begun, and waits for the rest.</summary>
    public void Finish()
    {
        TakeBands();
        _done?.Wait();
        if (_failure is { } failure)
        {
            throw new InvalidOperationException("A picture could not be rasterised.", failure);
        }
    }

    public void Upload() => _region.Fill(_pixels);

    public unsafe void Dispose()
    {
        // No worker may be left drawing into what goes.
        TakeBands();
        _done?.Wait();
        _drawing.Dispose();
        _pixels.Dispose();
        NativeMemory.Free(_memory);
        _memory = null;

        // The signal is left to the collector: the worker that set it may not have returned yet, and it holds no handle.
    }

    private void TakeBands()
    {
        int band;
        while ((band = Interlocked.Increment(ref _bandsTaken) - 1) < Bands)
        {
            try
            {
                Rasterise(band);
            }
            catch (Exception error)
            {
                _failure = error;
            }

            if (Interlocked.Decrement(ref _bandsLeft) == 0)
            {
                _done?.Set();
            }
        }
    }

    /// <summary>Safe on any thread.</summary>
    private void Rasterise(int band)
    {
        var (top, bottom) = (_pixels.Height * band / Bands, _pixels.Height * (band + 1) / Bands);
        using var canvas = new SKCanvas(_pixels);
        canvas.ClipRect(new SKRect(0, top, _pixels.Width, bottom));
        canvas.Clear();
        canvas.DrawPicture(_drawing);
    }
}
