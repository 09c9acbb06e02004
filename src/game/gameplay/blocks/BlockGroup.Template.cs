namespace ZuboGames.Game.Blocks;

public sealed partial class BlockGroup
{
    private const float HeldHeight = 0.22f;

    /// <summary>At the centre of mass, so that the group shakes and shrinks about its middle.</summary>
    private readonly Node _pivot = new("Pivot");

    /// <summary>What shows only once the group is out of its shell.</summary>
    private readonly Node _shell = new("Shell");

    private readonly Outline _outline = new() { Enabled = false };
    private readonly MeshRenderer _layerRenderer = new();
    private MovingBlocker? _movingBlocker;

    /// <summary>Carries all that is seen of the group, in the group's own space.</summary>
    public Node ModelRoot { get; } = new("Model");

    #pragma warning disable CA1707 // The game's rules give this name.
    public MeshRenderer M_Renderer { get; } = new();
    #pragma warning restore CA1707

    /// <summary>Something covers the engraved symbols, so the group wears its symbol on a tag.</summary>
    private bool NeedsTag => !IsBlocker && !IsRainbow && !HasIce && !HasHiddenColor
        && (LayerBlockGroup is { IsLayer: true } || LevelElement is Curtain
            || (GroupType is BlockGroupType.One && LevelElement is not null)
            || (GroupType is BlockGroupType.One or BlockGroupType.Two or BlockGroupType.Three && WayActive));

    private void BuildModel()
    {
        (M_Renderer.Mesh, _layerRenderer.Mesh) = (PieceModels.Shell(GroupType), PieceModels.Layer(GroupType));
        _movingBlocker = IsBlocker ? new MovingBlocker(this) : null;
        (_pivot.LocalPosition, ModelRoot.LocalPosition) = (CentreOfMass, -CentreOfMass);
        var tag = Model.Tag(M_Renderer, () => NeedsTag ? Look.RopeMaterial : null).At(-0.58f, -0.7f, Relief.Prop - 0.1f);
        var isArrowAlongX = WayDirection == WayDirection.Horizontal == (_quarterTurns % 2 == 0);

        Node.Add(_pivot.Add(ModelRoot.With(_outline).Add(
            _shell.Add(
                Node.Of(M_Renderer),
                PieceModels.Shadow(GroupType),
                Model.Upright(tag).At(Blocks[0].GridPos.ToLocal().XY(), 0),
                WayActive ? PieceModels.Arrow(GroupType, isArrowAlongX) : null,
                _movingBlocker is null ? null : Node.Of(_movingBlocker)),
            Node.Of(_layerRenderer))));
    }

    private void Raise()
    {
        ModelRoot.KillTweens();
        ModelRoot.TweenLocalMove(-CentreOfMass - Vector3.UnitZ * HeldHeight, SettleDuration);
    }
}
