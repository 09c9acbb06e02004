/*
 * Splits the text of one line at spaces and hands the words out in order, each turned into the
 * kind of value that the caller asks for. Reading uses a word up, so callers must ask in the order
 * in which the line is written. A missing or malformed word ends in an exception that names the
 * line.
 */
namespace ZuboGames.Systems.Levels;

/// <summary>Reads the words of a line one by one, as the values that level files are made of.</summary>
internal sealed class Words(SourceLine line, string text)
{
    private static readonly Dictionary<string, Vector2Int> Directions = new()
    {
        ["up"] = Vector2Int.Up,
        ["down"] = Vector2Int.Down,
        ["left"] = Vector2Int.Left,
        ["right"] = Vector2Int.Right,
    };

    private readonly Queue<string> _words = new(text.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public SourceLine Line => line;

    public bool Any => _words.Count > 0;

    public string Next(string expected = "a word") =>
        _words.TryDequeue(out var word) ? word : throw line.Refusal($"expected {expected}");

    public int Count() => ToCount(Next("a count"));

    public int[] Counts() => [.. Next("a list of numbers").Split(',').Select(ToCount)];

    public int Color() => ToColor(Next("a colour"));

    /// <summary>
    /// A list is a single word: "red,blue" works, but "red, blue" leaves an empty name after the
    /// comma, which is refused.
    /// </summary>
    public int[] Colors() => [.. Next("a list of colours").Split(',').Select(ToColor)];

    public Vector2Int Direction() =>
        Directions.TryGetValue(Next("a direction"), out var step) ? step : throw line.Refusal("expected up, down, left or right");

    /// <summary>Reads one of two words, and tells whether it was the first.</summary>
    public bool Either(string yes, string no)
    {
        var word = Next($"{yes} or {no}");
        line.Require(word == yes || word == no, $"expected {yes} or {no}");
        return word == yes;
    }

    /// <summary>Reads the rest of the line as cells (<c>3,4</c>) and rectangles between two corners (<c>1,1-3,2</c>).</summary>
    public List<Vector2Int> Cells()
    {
        var cells = new List<Vector2Int>();
        // Runs at least once, so a statement without cells is refused.
        do
        {
            // "3,4" gives one corner, which serves as first and last; "1,1-3,2" gives two corners
            // and six cells, row by row. Repeated cells stay in the list.
            var corners = Next("a cell").Split('-', 2).Select(ToCell).ToArray();
            cells.AddRange(
                from y in Between(corners[0].Y, corners[^1].Y)
                from x in Between(corners[0].X, corners[^1].X)
                select new Vector2Int(x, y));
        }
        while (Any);
        return cells;
    }

    public LevelFileException Unknown(string word) => line.Refusal($"'{word}' means nothing here");

    /// <summary>
    /// Corners may come in either order: 3 and 1 give 1, 2, 3.
    /// </summary>
    private static IEnumerable<int> Between(int a, int b) => Enumerable.Range(Math.Min(a, b), Math.Abs(a - b) + 1);

    /// <summary>
    /// Zero, negative and overflowing numbers are refused like words that are no number.
    /// </summary>
    private int ToCount(string word) =>
        int.TryParse(word, out var count) && count >= 1 ? count : throw line.Refusal($"'{word}' is not a count of 1 or more");

    private int ToColor(string word) => LevelColors.Find(word) ?? throw line.Refusal($"'{word}' is not a colour");

    /// <summary>
    /// Parsing as byte keeps coordinates within 0 to 255, which also bounds a rectangle. Whether
    /// the cell is on the board is left to the caller.
    /// </summary>
    private Vector2Int ToCell(string word) =>
        word.Split(',') is [var column, var row] && byte.TryParse(column, out var x) && byte.TryParse(row, out var y)
            ? new(x, y)
            : throw line.Refusal($"'{word}' is not a cell");
}
