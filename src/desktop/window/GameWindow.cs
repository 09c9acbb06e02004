using Raylib_cs;
using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>The process's one window, with the OpenGL context that everything is drawn in.</summary>
internal sealed class GameWindow : IDisposable
{
    private const string Title = "Prism Push";

    // What the title bar and the desktop's own bars take of a monitor's height.
    private const int MonitorMargin = 110;

    private readonly Attention _attention = new();
    private int _frameRate;

    private GameWindow(PixelSize size, ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        WindowFailure.Guard(() => Raylib.InitWindow(size.Width, size.Height, Title));
        Raylib.SetExitKey(KeyboardKey.Null);

        // Raylib carries these over from a window that the process opened before.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow & ~flags);
    }

    public PixelSize Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Opens the window to play in; without a size, the usual one or what fits the monitor.</summary>
    public static GameWindow Open(PixelSize? size)
    {
        const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        var window = new GameWindow(size ?? PixelSize.Portrait, Flags);
        Raylib.SetWindowMinSize(PixelSize.ShortestWindowSide, PixelSize.ShortestWindowSide);
        if (size is null)
        {
            FitTo(Raylib.GetCurrentMonitor());
        }

        return window;
    }

    /// <summary>Opens a window that nobody sees, and that draws as fast as it can.</summary>
    public static GameWindow OpenHidden(PixelSize size) => new(size, ConfigFlags.HiddenWindow);

    /// <summary>Opens a window that shows, and that draws as fast as it can.</summary>
    public static GameWindow OpenUncapped(PixelSize size) => new(size, ConfigFlags.AlwaysRunWindow);

    /// <summary>Whether the player is with the game.</summary>
    /// <param name="isPressed">Whether the player pressed in the window since the last time of asking.</param>
    public bool IsInFront(bool isPressed) => _attention.IsInFront(Raylib.IsWindowFocused(), IsMinimised, isPressed);

    /// <summary>Shows what was drawn, waits for the next frame's turn, and takes in the system's events.</summary>
    public void Present()
    {
        Raylib.EndDrawing();
        Raylib.BeginDrawing();
    }

    public void PaceAt(int frameRate)
    {
        if (frameRate != _frameRate)
        {
            _frameRate = frameRate;
            Raylib.SetTargetFPS(FramePace.Cap(frameRate, Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor())));
        }
    }

    public void PollEvents() => Raylib.PollInputEvents();

    /// <summary>A copy of what was drawn and not yet presented.</summary>
    public unsafe SKBitmap Capture()
    {
        var screen = Raylib.LoadImageFromScreen();
        var copy = new SKBitmap(screen.Width, screen.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new Span<byte>(screen.Data, copy.ByteCount).CopyTo(copy.GetPixelSpan());
        Raylib.UnloadImage(screen);
        return copy;
    }

    public void Dispose() => Raylib.CloseWindow();

    private static void FitTo(int monitor)
    {
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var scale = (room.Y - MonitorMargin) / PixelSize.Portrait.Height;
        if (scale is > 0 and < 1)
        {
            var size = Vector2.Round(PixelSize.Portrait.ToVector() * scale);
            var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
            Raylib.SetWindowSize((int)size.X, (int)size.Y);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        }
    }
}
