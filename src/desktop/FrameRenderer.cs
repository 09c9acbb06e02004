using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>Draws a world into the window: the canvases behind, the 3D scene, the canvases in front.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Raylib_cs.Color Night = new(0x1B, 0x12, 0x55, 0xFF);

    private readonly TextureAtlas _atlas = new();
    private readonly WorldRenderer _world;
    private readonly Painter _painter;

    /// <param name="keepsPace">Whether a machine that lags gets coarser edges while things move.</param>
    public FrameRenderer(bool keepsPace)
    {
        var (art, glyphs) = (new ArtCache(_atlas), new GlyphCache(_atlas));
        _world = new WorldRenderer(_atlas, new WorldPictures(_atlas, art, glyphs), new Supersampler(keepsPace));
        _painter = new Painter(_atlas, art, glyphs);
    }

    /// <summary>The memory that the rasterised pictures take.</summary>
    public long TextureBytes => _atlas.Bytes;

    public void Draw(World world)
    {
        world.MakeCurrent();
        _atlas.BeginFrame(new PixelSize((int)Screen.Size.X, (int)Screen.Size.Y));
        Raylib.ClearBackground(Night);
        _painter.Paint(behindWorld: true);
        _world.Draw(isHidden: Canvases.HidesWorld);
        _painter.Paint(behindWorld: false);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _world.Dispose();
        _atlas.Dispose();
    }
}
