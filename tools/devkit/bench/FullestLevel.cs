namespace PrismPush.DevKit.Bench;

/// <summary>The level of the catalogue with the most pieces on it.</summary>
internal static class FullestLevel
{
    public static int Number { get; } = AllLevels.Shipped.AllLevelDataWithAdditional.LevelDataWithAdditionals
        .Index().Skip(1).MaxBy(entry => Fullness(AllLevels.Shipped.GetLevel(entry.Item.LevelId))).Index;

    private static (int Groups, int Cells) Fullness(LevelData level) =>
        (level.BlockGroupsData.BlockGroupDatas.Count, level.GridSize.X * level.GridSize.Y);
}
