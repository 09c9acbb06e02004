using PrismPush.Desktop;
using SkiaSharp;

namespace PrismPush.Tests;

public sealed class ArtTests
{
    [Fact]
    public void Every_drawing_can_be_read_and_shows_something() => Assert.All(SvgLibrary.Names, name =>
    {
        using var picture = new SKBitmap(64, 64);
        using var canvas = new SKCanvas(picture);
        canvas.Clear();

        Assert.True(SvgLibrary.TryDraw(canvas, name, new Vector2(64)));
        Assert.Contains(picture.Pixels, pixel => pixel.Alpha > 0);
    });

    [Fact]
    public void Every_drawing_ships_prepared_as_a_picture_that_draws_the_same() => Assert.All(SvgLibrary.Names, name =>
    {
        Assert.True(File.Exists(Content.PathOf($"art/{name}{SvgDrawing.PreparedExtension}")), $"{name} is not prepared.");
        using var recorded = SvgDrawing.Record(Content.PathOf($"art/{name}{SvgDrawing.Extension}"))!;
        using var drawn = Draw(recorded);
        using var replayed = Draw(SvgLibrary.Find(name)!);
        Assert.Equal(drawn.Pixels, replayed.Pixels);
    });

    [Fact]
    public void Packed_pictures_stay_on_their_sheet_and_apart_and_fill_most_of_it()
    {
        var sheet = new Rect(0, 0, 512, 512);
        var packer = new ShelfPacker(new PixelSize(512, 512));
        var random = new Random(1);
        List<Rect> placed = [];

        for (var i = 0; i < 1000; i++)
        {
            var size = new PixelSize(random.Next(1, 80), random.Next(1, 80));
            if (packer.Place(size) is var (x, y))
            {
                var place = new Rect(x, y, size.Width, size.Height);
                Assert.Equal(place, place.Intersect(sheet));
                Assert.DoesNotContain(placed, place.Overlaps);
                placed.Add(place);
            }
        }

        Assert.InRange(placed.Sum(place => place.Width * place.Height) / (512 * 512), 0.6, 1);
    }

    private static SKBitmap Draw(SKPicture picture)
    {
        var bitmap = new SKBitmap(48, 48);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(48 / picture.CullRect.Width, 48 / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
