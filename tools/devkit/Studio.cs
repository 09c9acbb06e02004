using PrismPush.Desktop;
using SkiaSharp;

namespace PrismPush.DevKit;

/// <summary>A window in which the real renderer draws scripted games.</summary>
internal sealed class Studio : IDisposable
{
    private readonly VirtualScreen? _screen;

    /// <summary>Opens a studio whose window is hidden.</summary>
    public Studio(PixelSize size)
        : this(size, GameWindow.OpenHidden)
    {
    }

    private Studio(PixelSize size, Func<PixelSize, GameWindow> open)
    {
        NativeHeap.KeepLean();
        _screen = VirtualScreen.StartIfNeeded(size);
        DisplayProbe.Require();
        Window = open(size);
        Renderer = new FrameRenderer(keepsPace: false);
    }

    public GameWindow Window { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Opens a studio whose window shows, so that presenting a frame costs what it costs the player.</summary>
    public static Studio OnScreen(PixelSize size) => new(size, GameWindow.OpenUncapped);

    /// <summary>Lays a game out for this window, without letting any of its time pass.</summary>
    public void Frame(TestGame game)
    {
        game.Host.Resize(Window.Size.ToVector());
        game.Host.Step(seconds: 0);
    }

    public SKBitmap Photograph(TestGame game)
    {
        Renderer.DrawStill(game.World);
        return Window.Capture();
    }

    /// <summary>Draws a game into a PNG file.</summary>
    public void Photograph(TestGame game, string path)
    {
        using var picture = Photograph(game);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        _screen?.Dispose();
    }
}
