namespace ZuboGames.Game.Blocks;

/// <summary>The cells of the twelve shapes. A group's position is the centre of its cell (0, 0), filled or not.</summary>
public static class BlockShapes
{
    public static readonly ShapeTable<BlockGroupType> Cells = new(new()
    {
        [BlockGroupType.One] = "#",
        [BlockGroupType.Two] = "##",
        [BlockGroupType.Three] = "###",
        [BlockGroupType.L] = "#./#./##",
        [BlockGroupType.ReverseL] = ".#/.#/##",
        [BlockGroupType.ShortL] = "#./##",
        [BlockGroupType.Plus] = ".#./###/.#.",
        [BlockGroupType.TwoSquare] = "##/##",
        [BlockGroupType.ShortT] = ".#./###",
        [BlockGroupType.Z] = "##./.##",
        [BlockGroupType.ReverseZ] = ".##/##.",
        [BlockGroupType.U] = "#.#/###",
    });
}
