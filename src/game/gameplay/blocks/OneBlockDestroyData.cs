namespace ZuboGames.Game.Blocks;

/// <summary>The pieces into which a shape falls when one of its blocks is destroyed.</summary>
public static class OneBlockDestroyData
{
    /// <summary>Each piece as one of the twelve shapes, placed in the cells of the broken shape.</summary>
    public static IReadOnlyList<ShapePlacement<BlockGroupType>> GetBlockDestroyPositionsDatas(
        BlockGroupType shape, Vector2Int destroyed) =>
        Clusters.Of(BlockShapes.Cells[shape].Where(cell => cell != destroyed), (a, b) => a.IsBeside(b))
            .ConvertAll(piece => BlockShapes.Cells.Match(piece)!.Value);
}
