namespace ZuboGames.Game.LevelElements;

public sealed partial class CountBomb
{
    protected override void Build() =>
        Node.Add(Upright.At(Anchor with { Z = -0.9f }).Add(BombModel.Add(Node.Of(_countText).At(0, 0, -0.7f))));
}
