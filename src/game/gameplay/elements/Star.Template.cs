/*
 * Puts the star model on its group's anchor.
 */
namespace ZuboGames.Game.LevelElements;

public sealed partial class Star
{
    protected override void Build() => Node.Add(Model.Prop(Anchor, Model.Part(PropModels.Star, Finishes.Prop).At(0, -0.08f)));
}
