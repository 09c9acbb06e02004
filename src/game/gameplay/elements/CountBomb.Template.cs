namespace ZuboGames.Game.LevelElements;

public sealed partial class CountBomb
{
    protected override void Build() =>
        Node.Add(Model.Upright().At(Anchor.XY(), -0.9f).Add(BombModel.Add(Node.Of(_countText).At(0, 0, -0.7f))));
}
