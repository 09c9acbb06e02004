/*
 * Checks how PreparedPictures keeps a folder of recorded pictures in step with a folder of SVG
 * drawings. Refresh returns the names of the drawings it recorded in that call, so an empty result
 * means that nothing needed recording. The tests edit or delete files on either side between
 * calls, then look at the names returned, the picture files left and the colour a picture draws.
 */
using PrismPush.Desktop;
using SkiaSharp;

namespace PrismPush.Tests;

public sealed class PreparedPicturesTests : IDisposable
{
    private readonly string _drawings = Directory.CreateTempSubdirectory("prism-push-").FullName;
    private readonly string _pictures = Directory.CreateTempSubdirectory("prism-push-").FullName;

    public void Dispose()
    {
        Directory.Delete(_drawings, recursive: true);
        Directory.Delete(_pictures, recursive: true);
    }

    [Fact]
    public void A_picture_is_recorded_again_when_its_drawing_or_the_recorder_changes_whatever_the_times_and_goes_with_its_drawing()
    {
        Draw("a", "#ff0000");
        Draw("sub/b", "#0000ff");
        // Names are paths relative to the drawings folder, without the extension.
        Assert.Equal(["a", "sub/b"], Refresh("one"));
        Assert.Empty(Refresh("one"));

        // An edit that leaves the drawing older than its picture, as a checkout or a copy can.
        var recorded = File.GetLastWriteTimeUtc(Picture("a"));
        Draw("a", "#00ff00");
        // By its time the picture now looks an hour newer than the drawing, so comparing times
        // alone would miss the edit.
        File.SetLastWriteTimeUtc(Drawing("a"), recorded.AddHours(-1));
        Assert.Equal(["a"], Refresh("one"));
        Assert.Equal(SKColors.Lime, ColourOf("a"));

        File.Delete(Drawing("sub/b"));
        // This picture never had a drawing, and the one of sub/b has just lost its own. Both must
        // be deleted by a call that records nothing.
        File.WriteAllText(Picture("stray"), "");
        Assert.Empty(Refresh("one"));
        Assert.Equal([Picture("a")], Directory.GetFiles(_pictures, "*" + SvgDrawing.PreparedExtension, SearchOption.AllDirectories));

        // The drawing is unchanged here; the new recorder name alone calls for a new recording.
        Assert.Equal(["a"], Refresh("two"));
        File.Delete(Picture("a"));
        Assert.Equal(["a"], Refresh("two"));
        Assert.Equal(SKColors.Lime, ColourOf("a"));
    }

    [Fact]
    public void A_file_that_is_no_drawing_is_named_and_leaves_no_picture()
    {
        Draw("a", "#ff0000");
        // A good picture is recorded first, so the test also shows that a stale one is removed
        // once its drawing no longer parses.
        Refresh("one");
        File.WriteAllText(Drawing("a"), "<svg");

        using var errors = new StringWriter();
        Assert.Empty(PreparedPictures.Refresh(_drawings, _pictures, "one", errors));
        Assert.Contains($"{Drawing("a")} is no drawing", errors.ToString(), StringComparison.Ordinal);
        Assert.False(File.Exists(Picture("a")));
    }

    private IReadOnlyList<string> Refresh(string recorder) => PreparedPictures.Refresh(_drawings, _pictures, recorder, TextWriter.Null);

    private string Drawing(string name) => Path.Combine(_drawings, name + SvgDrawing.Extension);

    private string Picture(string name) => Path.Combine(_pictures, name + SvgDrawing.PreparedExtension);

    private void Draw(string name, string colour)
    {
        // A name may hold a folder, as sub/b does, and writing the file would fail without it.
        Directory.CreateDirectory(Path.GetDirectoryName(Drawing(name))!);
        File.WriteAllText(Drawing(name), $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" height="4" fill="{colour}"/></svg>
            """);
    }

    /// <summary>
    /// Plays the recorded picture back onto a bitmap of the drawing's size. The rectangle covers
    /// the whole drawing, so a pixel near the middle has its fill colour.
    /// </summary>
    private SKColor ColourOf(string name)
    {
        using var file = File.OpenRead(Picture(name));
        using var picture = SKPicture.Deserialize(file);
        using var bitmap = new SKBitmap(4, 4);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
        return bitmap.GetPixel(2, 2);
    }
}
