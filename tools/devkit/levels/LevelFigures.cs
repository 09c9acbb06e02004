/*
 * Pairs every level of the order with its parsed file and turns the pair into one tab-separated
 * line, which the report command prints under Header. Row must keep its values in the order in
 * which Header names them.
 */
namespace PrismPush.DevKit.Levels;

/// <summary>What can be measured of one level of the order, from its file alone.</summary>
internal sealed record LevelFigures(int Number, LevelDataWithAdditionals Entry, LevelFile File)
{
    public const string Header =
        "number\tid\twidth\theight\tgroups\tfill\tkinds\thardness\tdrags\tset_aside\tduration\tmin_duration";

    public Puzzle Puzzle { get; } = new(File.Level);

    public IReadOnlyList<UnlockItemType> Kinds => File.Level.GetUnlockItemTypes();

    public Hardness Hardness => (Hardness)Entry.Hardness;

    public int Drags => File.Solution.Count;

    public int SetAsides => File.Solution.Count(drag => !drag.Exits);

    public string Row => string.Join('\t',
        Number, Entry.LevelId, File.Level.GridSize.X, File.Level.GridSize.Y, Puzzle.Pieces.Length, $"{Puzzle.Fill:0.00}",
        Kinds.Count == 0 ? "-" : string.Join(',', Kinds), Entry.Hardness, Drags, SetAsides, Entry.Duration, Entry.MinDuration);

    /// <summary>
    /// Entry 0 of the order is dropped only after Index has counted it, so the first level gets
    /// Number 1, the same place that verify takes.
    /// </summary>
    public static List<LevelFigures> Of(AllLevels catalogue) =>
    [
        .. catalogue.AllLevelDataWithAdditional.LevelDataWithAdditionals.Index().Skip(1)
            .Select(each => new LevelFigures(each.Index, each.Item, catalogue.GetFile(each.Item.LevelId))),
    ];
}
