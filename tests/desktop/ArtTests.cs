/*
 * Checks the drawings and the packing of pictures onto sheets. Two tests walk the names in
 * SvgLibrary: one draws each and looks for a visible pixel, the other compares the picture that
 * the library finds with one recorded afresh from its source. The other two feed seeded random
 * sizes to SkylinePacker, and judge it by where pictures land and how much of the area they fill.
 */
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
        // Recorded on the spot, so a prepared file left behind by an edited drawing fails the
        // comparison below.
        using var recorded = SvgDrawing.Record(Content.PathOf($"art/{name}{SvgDrawing.Extension}"))!;
        using var drawn = Draw(recorded);
        using var replayed = Draw(SvgLibrary.Find(name)!);
        Assert.Equal(drawn.Pixels, replayed.Pixels);
    });

    [Fact]
    public void Packed_pictures_stay_on_their_sheet_and_apart_and_fill_most_of_it()
    {
        var sheet = new Rect(0, 0, 512, 512);
        var packer = new SkylinePacker(new PixelSize(512, 512));
        var random = new Random(1);
        List<Rect> placed = [];

        // Sides of 1 to 79 average 40, so a thousand pictures ask for about 1.6 million pixels of
        // a sheet that has 262,144: many must be turned away.
        for (var i = 0; i < 1000; i++)
        {
            var size = new PixelSize(random.Next(1, 80), random.Next(1, 80));
            if (packer.Place(size) is var (x, y))
            {
                var place = new Rect(x, y, size.Width, size.Height);
                // A place equals its intersection with the sheet only when none of it sticks out.
                Assert.Equal(place, place.Intersect(sheet));
                Assert.DoesNotContain(placed, place.Overlaps);
                placed.Add(place);
            }
        }

        Assert.InRange(placed.Sum(place => place.Width * place.Height) / (512 * 512), 0.6, 1);
    }

    [Theory]
    [InlineData(20, 120)]
    [InlineData(20, 360)]
    public void Pictures_of_varied_sizes_fill_most_of_the_pages_that_they_open(int smallest, int largest)
    {
        // As screens bring them, in no order of size, to pages tried newest first as the atlas tries them.
        const int Side = 1024;
        List<SkylinePacker> pages = [];
        var random = new Random(7);
        var filled = 0L;
        for (var i = 0; i < 1000; i++)
        {
            var size = new PixelSize(random.Next(smallest, largest), random.Next(smallest, largest));
            // Place takes the room as it answers, and Any stops at the first page that accepts, so
            // no picture lands on two pages.
            if (!pages.AsEnumerable().Reverse().Any(page => page.Place(size) is not null))
            {
                pages.Add(new SkylinePacker(new PixelSize(Side, Side)));
                Assert.NotNull(pages[^1].Place(size));
            }

            filled += (long)size.Width * size.Height;
        }

        // The last page counts in full, however little it holds.
        Assert.InRange(filled / (pages.Count * (double)Side * Side), 0.7, 1);
    }

    private static SKBitmap Draw(SKPicture picture)
    {
        var bitmap = new SKBitmap(48, 48);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Each axis is fitted on its own: a drawing 96 wide is scaled by 0.5.
        canvas.Scale(48 / picture.CullRect.Width, 48 / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
