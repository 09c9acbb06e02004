using SkiaSharp;
using Svg.Skia;

namespace PrismPush.Desktop;

/// <summary>Reads an SVG file into a picture that Skia replays. The build prepares every drawing of the art folder with it.</summary>
internal static class SvgDrawing
{
    public const string Extension = ".svg";

    /// <summary>What a prepared picture's file ends in.</summary>
    public const string PreparedExtension = ".skp";

    /// <summary>Null if the file is missing or is no drawing.</summary>
    public static SKPicture? Record(string path)
    {
        try
        {
            using var svg = new SKSvg();
            if (svg.Load(path) is not { } parsed)
            {
                return null;
            }

            // A copy, so that the parsed document, which is many times its size, can go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Xml.XmlException)
        {
            return null;
        }
    }
}
