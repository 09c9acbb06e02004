using System.Globalization;

namespace PrismPush.Desktop;

/// <summary>The size of a window or a picture.</summary>
internal readonly record struct PixelSize(int Width, int Height)
{
    public const int ShortestWindowSide = 180;
    private const int LongestWindowSide = 8192;

    public static readonly PixelSize Portrait = new(540, 960);

    /// <summary>Reads a window's size as the command line gives it, such as "540x960".</summary>
    public static PixelSize Parse(string text)
    {
        if (text.Split('x', 'X', '×') is [var left, var right] && IsSide(left, out var width) && IsSide(right, out var height))
        {
            return new PixelSize(width, height);
        }

        throw new LaunchException(
            $"'{text}' is not a size: write it like 540x960, each side from {ShortestWindowSide} to {LongestWindowSide}.");
    }

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= ShortestWindowSide and <= LongestWindowSide;
}
