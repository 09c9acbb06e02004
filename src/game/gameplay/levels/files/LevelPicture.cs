/*
 * Parses the drawing into a grid of symbols and answers what stands where. The constructor
 * measures the board, compares the row lengths, indexes the cells by symbol and then checks the
 * symbols, so a finished picture has passed these checks. Coordinates start at the bottom left of
 * the ring, so board cells run from 1 to GridSize, and lookups flip y because the text starts with
 * the top row.
 */
namespace ZuboGames.Systems.Levels;

/// <summary>The drawing that opens a level file: one symbol for each cell of the board and of the ring around it.</summary>
internal sealed class LevelPicture
{
    public const char Wall = '#';
    public const char Floor = '.';
    public const char Blockade = '=';
    public const string GroupSymbols = "abcdefghijklmnopqrstuvwxyz0123456789";
    public const string DoorSymbols = "ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    private readonly IReadOnlyList<SourceLine> _lines;
    private readonly string[] _rows;
    private readonly ILookup<char, Vector2Int> _cellsBySymbol;

    public LevelPicture(IReadOnlyList<SourceLine> lines)
    {
        _lines = lines;
        _rows = [.. lines.Select(line => line.Text.Replace(" ", ""))];
        // The ring takes two columns and two rows: 5 symbols by 4 rows give a board of 3 by 2. The
        // width comes from the first row alone, so the other rows are compared with it before
        // cells are indexed.
        GridSize = new(_rows[0].Length - 2, _rows.Length - 2);
        lines[0].Require(GridSize is { X: > 0, Y: > 0 }, "the picture needs a ring around at least one cell");
        foreach (var (line, row) in lines.Zip(_rows))
        {
            line.Require(row.Length == _rows[0].Length, "the rows of the picture differ in length");
        }

        _cellsBySymbol = AllCells.ToLookup(cell => this[cell]);
        CheckSymbols();
    }

    public Vector2Int GridSize { get; }

    /// <summary>
    /// Doors drawn inside the ring are hidden along with walls, since neither has floor.
    /// </summary>
    public IEnumerable<Vector2Int> HiddenCells => AllCells.Where(cell => !IsRing(cell) && !HasFloor(cell));

    private IEnumerable<Vector2Int> AllCells =>
        from y in Enumerable.Range(0, GridSize.Y + 2)
        from x in Enumerable.Range(0, GridSize.X + 2)
        select new Vector2Int(x, y);

    /// <summary>
    /// With a GridSize.Y of 2, y = 0 reads _rows[3] and y = 3 reads _rows[0]. Anything outside
    /// reads as Wall, so callers need no range check.
    /// </summary>
    public char this[Vector2Int cell] => _rows.ElementAtOrDefault(GridSize.Y + 1 - cell.Y) is { } row
        && cell.X >= 0 && cell.X < row.Length ? row[cell.X] : Wall;

    /// <summary>
    /// Cells under groups and blockades count as floor.
    /// </summary>
    public bool HasFloor(Vector2Int cell) => this[cell] != Wall && !DoorSymbols.Contains(this[cell]);

    /// <summary>The cells drawn with a symbol, bottom row first and from left to right.</summary>
    public Vector2Int[] CellsOf(char symbol) => [.. _cellsBySymbol[symbol]];

    public IEnumerable<char> Drawn(string symbols) => symbols.Where(_cellsBySymbol.Contains);

    /// <summary>
    /// Has no fallback as the indexer has: the cell's row must lie in the picture.
    /// </summary>
    public SourceLine LineOf(Vector2Int cell) => _lines[GridSize.Y + 1 - cell.Y];

    public Vector3 ToWorld(Vector2Int cell) => BoardGeometry.CellToWorld(GridSize, cell);

    public Vector3 Between(Vector2Int one, Vector2Int other) => (ToWorld(one) + ToWorld(other)) / 2;

    /// <summary>The blockade cells, cut into rectangles that are as wide and then as tall as can be.</summary>
    public IEnumerable<(Vector2Int Corner, Vector2Int Size)> BlockadeRectangles()
    {
        var left = CellsOf(Blockade).ToList();
        // The list keeps its order, so the corner is the lowest and then leftmost cell not yet
        // used.
        while (left is [var corner, ..])
        {
            var width = 1;
            while (left.Contains(corner + new Vector2Int(width, 0)))
            {
                width++;
            }

            var height = 0;
            // The width loop has found row 0 whole, so each rectangle removes at least one cell
            // and the outer loop ends. An L of 1,1 and 2,1 and 1,2 gives 2 by 1 at 1,1, then 1 by
            // 1 at 1,2.
            for (; Row(height).All(left.Contains); height++)
            {
                left.RemoveAll(Row(height).Contains);
            }

            yield return (corner, new(width, height));

            IEnumerable<Vector2Int> Row(int y) => Enumerable.Range(0, width).Select(x => corner + new Vector2Int(x, y));
        }
    }

    private bool IsRing(Vector2Int cell) => cell.X == 0 || cell.Y == 0 || cell.X > GridSize.X || cell.Y > GridSize.Y;

    private void CheckSymbols()
    {
        foreach (var cell in AllCells)
        {
            var symbol = this[cell];
            var isKnown = symbol is Wall or Floor or Blockade || GroupSymbols.Contains(symbol) || DoorSymbols.Contains(symbol);
            LineOf(cell).Require(isKnown, $"'{symbol}' is not a symbol of the picture");
            LineOf(cell).Require(!IsRing(cell) || !HasFloor(cell), "the ring holds only walls and doors");
        }

        _lines[0].Require(AllCells.Any(HasFloor), "the board has no floor");
    }
}
