/*
 * Builds the obstacle's plate, adding screws only for a fixed group and the number dial only if
 * its counter is active.
 */
namespace ZuboGames.Game.Blocks;

public sealed partial class MovingBlocker
{
    protected override void Build() => Node.Add(
        PieceModels.BlockerPlate(group.GroupType),
        group.IsBlockerFixed ? PieceModels.Screws(group.GroupType) : null,
        group.IsBlockerCounterActive
            ? Model.Dial(_countText).At(Footprint.Of(group.GroupType).Heart, Relief.Overlay - 0.1f)
            : null);
}
