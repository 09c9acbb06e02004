namespace ZuboGames.Game.LevelElements;

public sealed partial class Lock
{
    private static readonly Vector3 KeyPointingIn = new(-90, 0, 0);
    private static readonly Vector3 KeyTurn = new(0, 90, 0);

    private readonly Node _lockIron = new("Shackle");
    private Node _lockMesh = null!;

    protected override void Build() =>
        Node.Add(Model.Upright().At(Anchor.XY(), -0.8f).As(out _lockMesh).Add(_lockIron, Node.Of(_countText).At(0, 0, -0.3f)));
}
