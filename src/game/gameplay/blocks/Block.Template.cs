namespace ZuboGames.Game.Blocks;

public sealed partial class Block
{
    private readonly Node _targetIndicator = new Node("Target").At(0, 0, -0.8f).Inactive();

    protected override void Build() => Node.With(Collider).Add(_targetIndicator);
}
