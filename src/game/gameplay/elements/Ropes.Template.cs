/*
 * Gives each uncut rope its own child node and hangs the count dial at the anchor, smaller on a
 * single-block group.
 */
namespace ZuboGames.Game.LevelElements;

public sealed partial class Ropes
{
    private Node _tagParent = null!;

    protected override void Build()
    {
        _uncut.ForEach(rope => Node.AddChild(new Node(nameof(Rope))).Attach(rope));
        _tagParent = Model.Dial(_countText).Scaled(Group!.Blocks.Count == 1 ? 0.7f : 0.85f);
        Node.Add(_tagParent.At(Anchor, Relief.Prop - 0.05f));
    }
}
