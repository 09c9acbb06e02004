/*
 * Derives each position from the column count and cell size alone; an item's own size only centres
 * it within its cell.
 */
namespace PrismPush.Engine.UI;

/// <summary>Puts its children in equal cells, row by row from the top. A short last row follows the alignment.</summary>
public class GridGroup(int columns, Vector2 cellSize) : LayoutGroup("Grid")
{
    protected override Vector2 Measure(List<RectNode> items) =>
        Span(Math.Min(items.Count, columns), (items.Count + columns - 1) / columns);

    protected override void Place(List<RectNode> items, Rect room)
    {
        var top = room.Max.Y - (room.Height - Measure(items).Y) * (1 - Alignment.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            var rowWidth = Span(Math.Min(items.Count - row * columns, columns), 1).X;
            var left = room.Min.X + (room.Width - rowWidth) * Alignment.X;
            // Put takes a bottom left corner and y points up, so this steps down past the whole
            // row.
            var cell = new Vector2(left + column * (cellSize.X + Spacing), top - Span(1, row + 1).Y);
            Put(items[i], cell + (cellSize - items[i].Size) / 2);
        }
    }

    /// <summary>
    /// Gaps lie only between cells: three cells of 100 with spacing 10 take 3 * 110 - 10 = 320. The
    /// clamp keeps an empty grid at zero instead of minus one gap.
    /// </summary>
    private Vector2 Span(int across, int down) =>
        Vector2.Max(new Vector2(across, down) * (cellSize + new Vector2(Spacing)) - new Vector2(Spacing), Vector2.Zero);
}
