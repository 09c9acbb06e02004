using Microsoft.Extensions.Logging;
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
    private Exposures? _exposures;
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

    /// <summary>Opens the window to play in, at the size asked for or the usual one, or smaller to fit the monitor.</summary>
    /// <param name="log">Told when the size asked for does not fit.</param>
    public static GameWindow Open(PixelSize? size, ILogger log)
    {
        const ConfigFlags Flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.AlwaysRunWindow;
        var asked = size ?? PixelSize.Portrait;
        var window = new GameWindow(asked, Flags);
        Raylib.SetWindowMinSize(PixelSize.ShortestWindowSide, PixelSize.ShortestWindowSide);
        var fitted = FitTo(Raylib.GetCurrentMonitor(), asked, isChosen: size is not null);
        if (size is not null && fitted != asked)
        {
            log.LogWarning("The window opens at {Fitted}, since {Asked} does not fit the screen.", fitted, asked);
        }

        window._exposures = Exposures.Watch();
        return window;
    }

    /// <summary>Opens a window that nobody sees, and that draws as fast as it can.</summary>
    public static GameWindow OpenHidden(PixelSize size) => new(size, ConfigFlags.HiddenWindow);

    /// <summary>Opens a window that shows, and that draws as fast as it can.</summary>
    public static GameWindow OpenUncapped(PixelSize size) => new(size, ConfigFlags.AlwaysRunWindow);

    /// <summary>Whether the player is with the game.</summary>
    /// <param name="isPressed">Whether the player pressed in the window since the last time of asking.</param>
    public bool IsInFront(bool isPressed) => _attention.IsInFront(Raylib.IsWindowFocused(), IsMinimised, isPressed);

    /// <summary>Whether the system lost what the window showed since the last time of asking, and wants it drawn again.</summary>
    public bool WasExposed() => _exposures?.Take() == true;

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

    public void Dispose()
    {
        _exposures?.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>
    /// Makes the window the largest of its shape that leaves room for the desktop's bars, unless its size was chosen and the
    /// monitor holds it.
    /// </summary>
    /// <returns>The window's size.</returns>
    private static PixelSize FitTo(int monitor, PixelSize asked, bool isChosen)
    {
        var screen = new PixelSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var room = screen with { Height = screen.Height - MonitorMargin };
        var size = isChosen && asked.FittedInto(screen) == asked ? asked : asked.FittedInto(room);
        if (room.Width <= 0 || room.Height <= 0 || size == asked)
        {
            return asked;
        }

        var corner = Raylib.GetMonitorPosition(monitor) + (screen.ToVector() - size.ToVector()) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        return size;
    }
}
