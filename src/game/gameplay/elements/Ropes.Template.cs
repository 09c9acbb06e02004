namespace ZuboGames.Game.LevelElements;

public sealed partial class Ropes
{
    private Node _tagParent = null!;

    protected override void Build()
    {
        _uncut.ForEach(rope => Node.Place(rope, Anchor));
        Node.Add(Model.Upright().At(Anchor.XY(), -0.9f).As(out _tagParent).Add(Node.Of(_countText)));
    }
}
