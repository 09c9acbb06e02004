/*
 * Builds one look per entry of PieceColor.All, in that order, so a block type is an index into it.
 * SetRandomColors shuffles a copy, which leaves this order intact for the next deal.
 */
namespace ZuboGames.Game.Blocks;

public sealed partial class BlocksData
{
    public static readonly Material IceMaterial = Finishes.Ice;
    public static readonly Material HiddenMaterial = Finishes.Hidden;
    public static readonly Material RainbowMaterial = Finishes.Rainbow;
    public static readonly Material MovingBlockerMaterial = Finishes.Blocker;
    public static readonly Color MovingBlockerOutlineColor = Color.White;
    public static readonly Color RainbowOutlineColor = Color.White;

    private static readonly BlockData[] Looks =
    [
        .. PieceColor.All.Select(
            color => new BlockData(color.Piece, Color.White, color.Marked, color.Arrow, color.Prop, color.Marked)),
    ];
}
