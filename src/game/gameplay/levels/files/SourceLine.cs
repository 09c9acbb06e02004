namespace ZuboGames.Systems.Levels;

/// <summary>One line of a level file, without its comment, that knows where it stands.</summary>
internal sealed record SourceLine(string File, int Number, string Text)
{
    private const string CommentMark = "//";

    /// <summary>The lines of a text, less those that hold only a comment.</summary>
    public static IEnumerable<SourceLine> Split(string file, string text) =>
        from line in text.Split('\n').Index()
        where !line.Item.TrimStart().StartsWith(CommentMark)
        select new SourceLine(file, line.Index + 1, line.Item.Split(CommentMark)[0].Trim());

    public LevelFileException Refusal(string reason) => new($"{File}, line {Number}: {reason}");

    public void Require(bool holds, string reason)
    {
        if (!holds)
        {
            throw Refusal(reason);
        }
    }
}
