using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>Draws a world into the window.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Raylib_cs.Color Night = new(0x1B, 0x12, 0x55, 0xFF);

    private readonly TextureAtlas _atlas = new();
    private readonly WorldRenderer _world;

    public FrameRenderer() => _world = new WorldRenderer(new WorldPictures(_atlas));

    public void Draw(World world)
    {
        world.MakeCurrent();
        _atlas.BeginFrame(new PixelSize((int)Screen.Size.X, (int)Screen.Size.Y));
        Raylib.ClearBackground(Night);
        _world.Draw();
    }

    public void Dispose()
    {
        _world.Dispose();
        _atlas.Dispose();
    }
}
