/*
 * Turns a draft into the text that LevelFile.Parse reads back: the picture of the board, a blank
 * line, the legend, and a line for each fixture. Groups and doors are sorted once, on
 * construction, and both picture and legend pair that order with the symbol lists, so a symbol
 * means the same in each. The order is a snapshot, so make the writer after the last change to the
 * draft.
 */
namespace PrismPush.DevKit.Levels;

/// <summary>Writes a draft down as a level file, naming its groups and doors in reading order.</summary>
internal sealed class DraftWriter(Draft draft)
{
    private readonly Tile[] _tiles =
        [.. draft.Tiles.OrderBy(tile => tile.Cells.Indexes().Min(cell => ReadingOrder(Bits.CellAt(cell))))];
    private readonly Gate[] _gates = [.. draft.Gates.OrderBy(gate => gate.Slot.Cells.Min(ReadingOrder))];

    public string Write() => string.Join('\n', [.. Picture(), "", .. Legend(), .. draft.Fixtures.Select(Statement), ""]);

    /// <summary>
    /// Higher rows come first, then cells from the left: (2, 5) gives -498 and so precedes (1, 4)
    /// with -399.
    /// </summary>
    private static int ReadingOrder(Vector2Int cell) => cell.X - cell.Y * 100;

    private static string Name(int cell) => LevelText.Name(Bits.CellAt(cell));

    private IEnumerable<string> Picture()
    {
        var symbols = new Dictionary<Vector2Int, char>();
        // Zip silently drops groups beyond the last symbol, so Designer.Judge turns away drafts
        // with too many before it writes them.
        foreach (var (symbol, tile) in LevelPicture.GroupSymbols.Zip(_tiles))
        {
            Array.ForEach(tile.Cells.Indexes(), cell => symbols[Bits.CellAt(cell)] = symbol);
        }

        foreach (var (symbol, gate) in LevelPicture.DoorSymbols.Zip(_gates))
        {
            gate.Slot.Cells.ToList().ForEach(cell => symbols[cell] = symbol);
        }

        return from y in Enumerable.Range(0, draft.Ground.Size.Y + 2).Reverse()
               let row = Enumerable.Range(0, draft.Ground.Size.X + 2).Select(x => new Vector2Int(x, y))
               select string.Join(' ', row.Select(cell => symbols.GetValueOrDefault(cell, draft.Ground[cell])));
    }

    private IEnumerable<string> Legend()
    {
        var tiles = LevelPicture.GroupSymbols.Zip(_tiles, (symbol, tile) => (Symbol: symbol, Tile: tile)).ToArray();
        var gates = LevelPicture.DoorSymbols.Zip(_gates, (symbol, gate) => (Symbol: symbol, Gate: gate)).ToArray();
        (char Symbol, string Words)[] entries =
        [
            .. tiles.Where(each => each.Tile.HasColor).Select(each => (each.Symbol, LevelColors.Names[each.Tile.Color])),
            .. gates.Select(each => (each.Symbol, LevelColors.Names[each.Gate.Color])),
            .. tiles.Select(each => (each.Symbol, each.Tile.Words)),
            .. gates.Select(each => (each.Symbol, each.Gate.Words)),
            .. gates.Select(each => (each.Symbol, WayOut(each.Gate.Slot))),
        ];
        // Groups and doors with the same words share a line, and lines keep the order in which
        // their words first appear.
        return entries.Where(entry => entry.Words != "").GroupBy(entry => entry.Words, entry => entry.Symbol)
            .Select(symbols => $"{string.Join(' ', symbols)}: {symbols.Key}");
    }

    /// <summary>Only a door of one cell at an inner corner leaves any doubt about it.</summary>
    private string WayOut(DoorSlot slot)
    {
        var floorSides = Enumerable.Range(0, 4)
            .Count(turns => draft.Ground[slot.First + Vector2Int.Up.Turned(turns)] != LevelPicture.Wall);
        return slot.Width == 1 && floorSides > 1 ? $"leads {LevelText.Direction(slot.Leads)}" : "";
    }

    private string Statement(Fixture fixture)
    {
        var cells = fixture.Cells.Indexes();
        var span = Bits.CellAt(cells[^1]) - Bits.CellAt(cells[0]) + Vector2Int.One;
        // The cells must be exactly those of the box from first to last. A 2 by 2 block spans (2,
        // 2) and matches; three cells of an L do not and are named singly. When the last cell lies
        // left of the first, the span can be zero or negative, and Max then yields an empty range
        // instead of an exception or a division by zero.
        var isRectangle = cells.Length > 2 && cells.SequenceEqual(
            Enumerable.Range(0, Math.Max(0, span.X * span.Y)).Select(i => cells[0] + i / span.X * Bits.Row + i % span.X));
        var subjects = fixture.Kind == UnlockItemType.Combined
            ? LevelPicture.GroupSymbols.Zip(_tiles).Where(each => (each.Second.Cells & fixture.Cells) != 0)
                .Select(each => $"{each.First}")
            : isRectangle ? [$"{Name(cells[0])}-{Name(cells[^1])}"] : cells.Select(Name);
        return $"{fixture.Words} {string.Join(' ', subjects)}";
    }
}
