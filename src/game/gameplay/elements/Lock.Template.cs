namespace ZuboGames.Game.LevelElements;

public sealed partial class Lock
{
    private static readonly Vector3 KeyPointingIn = new(-90, 0, 0);
    private static readonly Vector3 KeyTurn = new(0, 90, 0);

    private Node _lockIron = null!;
    private Node _lockMesh = null!;

    protected override void Build()
    {
        var padlock = Model.Padlock(PropModels.GoldPadlock, _countText, out _lockIron).Scaled(Group is null ? 0.82f : 1);
        Node.Add(BuildChains()).Add(_lockMesh = Model.Prop(Anchor, padlock));
    }

    /// <summary>Moves and sizes the padlock on its door, and leaves the chain where it is.</summary>
    internal void SlideAlongDoor(float x, float scale)
    {
        _lockMesh.LocalPosition = _lockMesh.LocalPosition with { X = x };
        _lockMesh.LocalScale = Vector3.CopySign(new Vector3(scale), _lockMesh.LocalScale);
    }

    /// <summary>A cross over a group, or one length along a door.</summary>
    private IEnumerable<Node> BuildChains()
    {
        if (Group is null)
        {
            var reach = Vector2.UnitX * Node.FindAbove<Door>()!.Size;
            return [Model.Chain(-reach, reach)];
        }

        var footprint = Footprint.Of(Group.GroupType);
        return ((Vector2[])[Vector2.UnitX, Vector2.UnitY]).Select(axis => footprint.Span(Anchor, axis))
            .Select(span => Model.Chain(span.From, span.To));
    }
}
