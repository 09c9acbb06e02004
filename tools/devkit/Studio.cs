using PrismPush.Desktop;

namespace PrismPush.DevKit;

/// <summary>A hidden window in which the real renderer draws scripted games.</summary>
internal sealed class Studio : IDisposable
{
    private readonly VirtualScreen? _screen;

    public Studio(PixelSize size)
    {
        _screen = VirtualScreen.StartIfNeeded(size);
        DisplayProbe.Require();
        Window = GameWindow.OpenHidden(size);
        Renderer = new FrameRenderer();
    }

    public GameWindow Window { get; }

    public FrameRenderer Renderer { get; }

    /// <summary>Lays a game out for this window, without letting any of its time pass.</summary>
    public void Frame(TestGame game)
    {
        game.Host.Resize(Window.Size.ToVector());
        game.Host.Step(seconds: 0);
    }

    public void Photograph(TestGame game, string path)
    {
        Renderer.Draw(game.World);
        Window.SavePicture(path);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Window.Dispose();
        _screen?.Dispose();
    }
}
