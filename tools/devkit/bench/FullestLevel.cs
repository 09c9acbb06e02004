namespace PrismPush.DevKit.Bench;

/// <summary>The level of the catalogue with the most pieces on it.</summary>
internal static class FullestLevel
{
    // Read apart: every level read into the game's own catalogue would stay in the heap that a load then collects.
    public static int Number { get; } = Find(AllLevels.ReadFolder(Content.PathOf(AllLevels.Folder)));

    private static int Find(AllLevels catalogue) => catalogue.AllLevelDataWithAdditional.LevelDataWithAdditionals
        .Index().Skip(1).MaxBy(entry => Fullness(catalogue.GetLevel(entry.Item.LevelId))).Index;

    private static (int Groups, int Cells) Fullness(LevelData level) =>
        (level.BlockGroupsData.BlockGroupDatas.Count, level.GridSize.X * level.GridSize.Y);
}
