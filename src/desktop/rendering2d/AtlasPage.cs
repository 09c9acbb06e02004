using Raylib_cs;

namespace PrismPush.Desktop;

/// <summary>One texture of the atlas.</summary>
internal sealed class AtlasPage : IDisposable
{
    /// <summary>The clear pixels around each picture, which keep its neighbours from bleeding in.</summary>
    public const int Gutter = 1;

    private const int BytesPerPixel = 4;

    private readonly SkylinePacker _packer;

    public unsafe AtlasPage(PixelSize size)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        _packer = new SkylinePacker(size);
        Size = size;
        Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, size.Width, size.Height, Format, mipmapCount: 1),
            Width = size.Width,
            Height = size.Height,
            Mipmaps = 1,
            Format = Format,
        };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
    }

    public Texture2D Texture { get; }

    public PixelSize Size { get; }

    public long Bytes => (long)Size.Width * Size.Height * BytesPerPixel;

    /// <summary>Frames begun since anything on this page was drawn.</summary>
    public int IdleFrames { get; set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Finds room for a picture, whose size includes the gutter. The region leaves the gutter out.</summary>
    public AtlasRegion? TryReserve(PixelSize size)
    {
        if (_packer.Place(size) is not var (x, y))
        {
            return null;
        }

        IdleFrames = 0;
        return new AtlasRegion(this, x + Gutter, y + Gutter, new PixelSize(size.Width - 2 * Gutter, size.Height - 2 * Gutter));
    }

    public void Dispose()
    {
        IsDisposed = true;
        Raylib.UnloadTexture(Texture);
    }
}
