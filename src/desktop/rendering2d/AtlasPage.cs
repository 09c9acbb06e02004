using Raylib_cs;
using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>One texture of the atlas.</summary>
internal sealed class AtlasPage : IDisposable
{
    private const int BytesPerPixel = 4;

    private readonly ShelfPacker _packer;

    public unsafe AtlasPage(PixelSize size)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        _packer = new ShelfPacker(size);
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

    /// <summary>Copies a picture in, if there is room. The region leaves out the gutter around it.</summary>
    public unsafe AtlasRegion? TryAdd(SKBitmap picture, int gutter)
    {
        if (_packer.Place(new PixelSize(picture.Width, picture.Height)) is not var (x, y))
        {
            return null;
        }

        Raylib.UpdateTextureRec(Texture, new Rectangle(x, y, picture.Width, picture.Height), (void*)picture.GetPixels());
        IdleFrames = 0;
        var inner = new PixelSize(picture.Width - 2 * gutter, picture.Height - 2 * gutter);
        return new AtlasRegion(this, x + gutter, y + gutter, inner);
    }

    public void Dispose()
    {
        IsDisposed = true;
        Raylib.UnloadTexture(Texture);
    }
}
