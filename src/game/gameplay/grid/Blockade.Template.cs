/*
 * Supplies the visible model, sized by the same whole-cell Size that Build fills with colliders.
 */
namespace ZuboGames.Game.Grids;

public sealed partial class Blockade
{
    private Node BuildModel() => BoardModels.Blockade(new Vector2(Size.X, Size.Y));
}
