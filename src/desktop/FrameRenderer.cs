using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>Draws a world into the window: the canvases behind, the 3D scene, the canvases in front.</summary>
/// <remarks>Everything is drawn anew for each frame, since the window's buffers do not keep the frame before.</remarks>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Raylib_cs.Color Night = new(0x1B, 0x12, 0x55, 0xFF);

    private readonly TextureAtlas _atlas = new();
    private readonly WorldRenderer _world;
    private readonly Painter _painter;
    private PixelSize _drawnSize;

    /// <param name="keepsPace">Whether a machine that lags gets coarser edges while things move.</param>
    public FrameRenderer(bool keepsPace)
    {
        var (art, glyphs) = (new ArtCache(_atlas), new GlyphCache(_atlas));
        _world = new WorldRenderer(_atlas, new WorldPictures(_atlas, art, glyphs), new Supersampler(keepsPace));
        _painter = new Painter(_atlas, art, glyphs);
    }

    /// <summary>The memory that the rasterised pictures take.</summary>
    public long TextureBytes => _atlas.Bytes;

    public void Draw(World world) => Draw(world, always: true, isStill: false);

    /// <summary>Draws the world's frame only if it would look different from the last one drawn.</summary>
    /// <returns>Whether it drew, and so whether there is anything new to present.</returns>
    public bool DrawChanges(World world) => Draw(world, always: false, isStill: false);

    /// <summary>Draws the world's frame as a picture to keep: the 3D world at once as finely as when it has come to rest.</summary>
    public void DrawStill(World world) => Draw(world, always: true, isStill: true);

    private bool Draw(World world, bool always, bool isStill)
    {
        world.MakeCurrent();
        var size = new PixelSize((int)Screen.Size.X, (int)Screen.Size.Y);
        _atlas.BeginFrame(size);
        _painter.Collect(behindWorld: true);
        var worldChanged = _world.Prepare(isHidden: Canvases.HidesWorld, isStill);
        _painter.Collect(behindWorld: false);
        _atlas.Flush();
        if (!always && !worldChanged && size == _drawnSize && _painter.IsAsShown)
        {
            _painter.Discard();
            return false;
        }

        _drawnSize = size;
        Raylib.ClearBackground(Night);
        _painter.Submit(behindWorld: true);
        _world.Draw();
        _painter.Submit(behindWorld: false);
        return true;
    }

    public void Dispose()
    {
        _painter.Dispose();
        _world.Dispose();
        _atlas.Dispose();
    }
}
