/*
 * Hangs the charge and its number on BombModel, so hiding that node after an explosion hides both.
 */
namespace ZuboGames.Game.LevelElements;

public sealed partial class CountBomb
{
    protected override void Build() => Node.Add(Model.Prop(Anchor, BombModel.At(0, -0.14f).Add(
        Model.Part(PropModels.Charge, Finishes.Prop),
        _countText.Sized(0.9f).At(0, 0, -0.44f))));
}
