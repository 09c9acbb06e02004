namespace PrismPush.DevKit.Levels;

/// <summary>Spells things as level files do.</summary>
internal static class LevelText
{
    public static string Name(Vector2Int cell) => $"{cell.X},{cell.Y}";

    public static string Direction(Vector2Int step) => step switch
    {
        { X: > 0 } => "right",
        { X: < 0 } => "left",
        { Y: > 0 } => "up",
        _ => "down",
    };

    /// <summary>The text of a level with this solution in place of any that it had.</summary>
    public static string WithSolution(string text, IEnumerable<SolutionDrag> drags)
    {
        var kept = text.Split('\n').Where(line => !line.StartsWith("move ") && !line.StartsWith("exit "));
        var lines = drags.Select(drag => $"{(drag.Exits ? "exit" : "move")} {string.Join(' ', drag.Cells.Select(Name))}\n");
        return $"{string.Join('\n', kept).TrimEnd()}\n\n{string.Concat(lines)}";
    }
}
