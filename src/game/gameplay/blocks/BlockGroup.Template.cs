namespace ZuboGames.Game.Blocks;

public sealed partial class BlockGroup
{
    /// <summary>At the centre of mass, so that the group shakes and shrinks about its middle.</summary>
    private readonly Node _pivot = new("Pivot");

    /// <summary>What shows only once the group is out of its shell.</summary>
    private readonly Node _shell = new("Shell");
    private readonly Outline _outline = new() { Enabled = false };
    private readonly MeshRenderer _layerRenderer = new();
    private MovingBlocker? _movingBlocker;

    /// <summary>Carries all that is seen of the group, in the group's own space.</summary>
    public Node ModelRoot { get; } = new("Model");

    public MeshRenderer M_Renderer { get; } = new();

    private void BuildModel()
    {
        var figure = Figure.OfCells(Blocks.Select(block => (block.GridPos.X, block.GridPos.Y)), BoardGeometry.CellSize);
        M_Renderer.Mesh = new MeshBuilder().Extrude(figure.Inset(0.06f).Rounded(0.3f), 0.55f, -0.5f, 0.2f).Build();
        _layerRenderer.Mesh = new MeshBuilder().Extrude(figure.Inset(0.45f).Rounded(0.2f), -0.4f, -0.6f, 0.08f).Build();
        _movingBlocker = IsBlocker ? new MovingBlocker(this) : null;
        (_pivot.LocalPosition, ModelRoot.LocalPosition) = (CentreOfMass, -CentreOfMass);
        Node.Add(_pivot.Add(ModelRoot.With(_outline).Add(
            _shell.Add(Node.Of(M_Renderer), _movingBlocker is null ? null : Node.Of(_movingBlocker)),
            Node.Of(_layerRenderer))));
    }
}
