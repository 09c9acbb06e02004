/*
 * Packs rectangles left to right on shelves stacked from Y 0 upwards. Place takes the first shelf
 * that suits, else opens a new one, and returns null if neither works; space is never given back.
 */
namespace PrismPush.Desktop;

/// <summary>Finds room for rectangles on a sheet, in rows of like height.</summary>
internal sealed class ShelfPacker(PixelSize sheet)
{
    private const int HeightStep = 8;

    private readonly List<Shelf> _shelves = [];
    private int _usedHeight;

    public (int X, int Y)? Place(PixelSize size)
    {
        if (size.Width > sheet.Width || (FindShelf(size) ?? OpenShelf(size.Height)) is not { } shelf)
        {
            return null;
        }

        shelf.UsedWidth += size.Width;
        return (shelf.UsedWidth - size.Width, shelf.Top);
    }

    /// <summary>
    /// A height of 20 accepts shelves of 20 to 38 (20 * 3 / 2 + 8), so low pictures do not use up
    /// tall shelves.
    /// </summary>
    private Shelf? FindShelf(PixelSize size) => _shelves.Find(shelf =>
        shelf.Height >= size.Height
        && shelf.Height <= size.Height * 3 / 2 + HeightStep
        && shelf.UsedWidth + size.Width <= sheet.Width);

    private Shelf? OpenShelf(int height)
    {
        var room = sheet.Height - _usedHeight;
        if (height > room)
        {
            return null;
        }

        // A height of 20 opens a shelf of 24, unless less room than that is left.
        var shelf = new Shelf(_usedHeight, Math.Min(room, (height + HeightStep - 1) / HeightStep * HeightStep));
        _shelves.Add(shelf);
        _usedHeight += shelf.Height;
        return shelf;
    }

    private sealed record Shelf(int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
