namespace ZuboGames.Systems.Levels;

/// <summary>A level as its makers wrote it down: the board, and the drags that win it. See docs/levels.md.</summary>
public sealed record LevelFile(LevelData Level, IReadOnlyList<SolutionDrag> Solution)
{
    public const string Extension = ".level";

    /// <exception cref="LevelFileException">The text is not a level that the rules can play.</exception>
    public static LevelFile Parse(string id, string text)
    {
        var lines = SourceLine.Split(id + Extension, text).SkipWhile(line => line.Text == "").ToArray();
        var drawing = lines.TakeWhile(line => line.Text != "" && !line.Text.Contains(':')).ToArray();
        if (drawing.Length == 0)
        {
            throw new SourceLine(id + Extension, 1, "").Refusal("a level opens with its picture");
        }

        var reader = new LevelFileReader(new LevelPicture(drawing));
        foreach (var line in lines.Skip(drawing.Length).Where(line => line.Text != ""))
        {
            reader.Read(line);
        }

        return reader.Finish(id);
    }
}

/// <summary>One drag: the cell that is pressed, then each cell at which the pointer turns or stops.</summary>
public sealed record SolutionDrag(IReadOnlyList<Vector2Int> Cells, bool Exits);
