namespace ZuboGames.Game.Crates;

/// <summary>The footprints of the sixteen crates. A crate's position is the centre of its cell (0, 0), filled or not.</summary>
public static class CrateShapes
{
    public static readonly ShapeTable<CrateType> Cells = new(new()
    {
        [CrateType.L_1] = "#./##",
        [CrateType.L_2] = "#./#./##",
        [CrateType.L_3] = "#../#../###",
        [CrateType.L_4] = "##./###/###",
        [CrateType.T_1] = ".#./###",
        [CrateType.T_2] = ".##./####/####",
        [CrateType.Plus_1] = ".#./###/.#.",
        [CrateType.Plus_2] = ".##./####/####/.##.",
        [CrateType.Rect_1x1] = "#",
        [CrateType.Rect_2x1] = "##",
        [CrateType.Rect_2x2] = "##/##",
        [CrateType.Rect_3x2] = "###/###",
        [CrateType.Rect_3x3] = "###/###/###",
        [CrateType.Rect_4x2] = "####/####",
        [CrateType.Rect_4x3] = "####/####/####",
        [CrateType.Rect_5x2] = "#####/#####",
    });
}
