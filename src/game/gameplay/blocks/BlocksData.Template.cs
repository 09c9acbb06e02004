namespace ZuboGames.Game.Blocks;

public sealed partial class BlocksData
{
    public static readonly Material IceMaterial = new(Color.Hex(0xBDE8FF));
    public static readonly Material HiddenMaterial = new(Color.Hex(0x4A4266));
    public static readonly Material RainbowMaterial = new(Color.White) { IsIridescent = true };
    public static readonly Material MovingBlockerMaterial = new(Color.Hex(0x8D93A8));
    public static readonly Color MovingBlockerOutlineColor = Color.White;
    public static readonly Color RainbowOutlineColor = Color.White;

    private static readonly BlockData[] Looks =
    [
        .. new[] { 0xF2495A, 0x3D8DF5, 0x48C858, 0xFFC933, 0xA75CF2, 0xFF9033, 0xFF82C3, 0x35D6DB, 0xB5E03A, 0xA56A43 }
            .Select(rgb => new Material(Color.Hex(rgb)))
            .Select(paint => new BlockData(paint, Color.White, paint, Material.Painted, paint, paint)),
    ];
}
