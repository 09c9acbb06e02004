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

    /// <summary>
    /// The largest size of this shape that <paramref name="room"/> holds, or this size itself where it fits: the tighter
    /// side takes the room's length and the other follows it, rounded down so that it stays inside.
    /// </summary>
    public PixelSize FittedInto(PixelSize room)
    {
        if (Width <= room.Width && Height <= room.Height)
        {
            return this;
        }

        (long Width, long Height) size = (long)Width * room.Height > (long)Height * room.Width
            ? (room.Width, (long)Height * room.Width / Width)
            : ((long)Width * room.Height / Height, room.Height);
        return new PixelSize((int)Math.Max(size.Width, ShortestWindowSide), (int)Math.Max(size.Height, ShortestWindowSide));
    }

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
        && side is >= ShortestWindowSide and <= LongestWindowSide;
}
