using System.Collections.Concurrent;
using SkiaSharp;

namespace PrismPush.Desktop;

/// <summary>The drawings of the art folder, each read once, when a screen first shows it.</summary>
internal static class SvgLibrary
{
    private const string Extension = SvgDrawing.Extension;

    private static readonly string Folder = Content.PathOf("art");
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> Drawings = new();

    /// <summary>The names of all the drawings, such as "icons/gear".</summary>
    public static IEnumerable<string> Names => Directory.EnumerateFiles(Folder, "*" + Extension, SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(Folder, path)[..^Extension.Length].Replace('\\', '/'));

    /// <summary>Null if the file is missing or is no drawing.</summary>
    public static SKPicture? Find(string name) =>
        Drawings.GetOrAdd(name, static key => new Lazy<SKPicture?>(() => Read(key))).Value;

    /// <summary>Stretches a drawing over a rectangle at the canvas's origin, if there is such a drawing.</summary>
    public static bool TryDraw(SKCanvas canvas, string name, Vector2 size)
    {
        if (Find(name) is not { } drawing)
        {
            return false;
        }

        canvas.Save();
        canvas.ClipRect(SKRect.Create(size.X, size.Y));
        canvas.Scale(size.X / drawing.CullRect.Width, size.Y / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        canvas.Restore();
        return true;
    }

    // A picture that the build prepared, else the drawing itself, which takes far longer to read.
    private static SKPicture? Read(string name) =>
        Replay(Path.Combine(Folder, name + SvgDrawing.PreparedExtension)) ?? SvgDrawing.Record(Path.Combine(Folder, name + Extension));

    private static SKPicture? Replay(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                return null;
            }

            using var file = File.OpenRead(path);
            return SKPicture.Deserialize(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
