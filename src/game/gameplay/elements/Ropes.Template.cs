namespace ZuboGames.Game.LevelElements;

public sealed partial class Ropes
{
    private Node _tagParent = null!;

    protected override void Build()
    {
        _uncut.ForEach(rope => Node.AddChild(new Node(nameof(Rope))).Attach(rope));
        Node.Add(Model.Dial(_countText).Scaled(Group!.Blocks.Count == 1 ? 0.7f : 0.85f).At(Anchor, Relief.Prop - 0.05f).As(out _tagParent));
    }
}
