/*
 * Gives the block its collider and a target indicator that starts hidden.
 */
namespace ZuboGames.Game.Blocks;

public sealed partial class Block
{
    private readonly Node _targetIndicator = PieceModels.Target().Inactive();

    protected override void Build() => Node.With(Collider).Add(_targetIndicator);
}
