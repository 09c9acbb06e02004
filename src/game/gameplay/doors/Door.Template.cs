namespace ZuboGames.Game.Doors;

public sealed partial class Door
{
    /// <summary>What sinks into the floor while a group passes.</summary>
    private readonly Node _leaf = new("Leaf");

    /// <summary>Where ice and a lock show themselves.</summary>
    private readonly Node _mount = new Node("Mount").At(0, 0.55f);

    /// <summary>Cuts off the groups that slide through.</summary>
    private readonly Node _throat = new Node("Throat").With(new ClipPlane(new Vector3(0, 0.55f, 0), Vector3.UnitY));

    /// <summary>The shutter of a switch door; blend weight 0 is 100 when it is shut and 20 when it is open.</summary>
    private readonly MeshRenderer _metalGate = new();
    private readonly MeshRenderer _arrows = new();
    private readonly DoorColorChanger? _colorChanger = data.HasColorChanger ? new() : null;
    private readonly DoorSizeChanger? _sizeChanger = data.HasSizeChanger ? new(data.MaxChangeSize, data.ToRight) : null;

    public MeshRenderer MainRenderer { get; } = new();

    private void BuildModel()
    {
        MainRenderer.Mesh = new MeshBuilder().RoundedBox(new Vector3(MaxSize * BoardGeometry.CellSize, 0.9f, 1.2f), 0.2f).Build();
        Node.Add(
            _leaf.Add(Node.Of(MainRenderer).At(0, 0.55f), Node.Of(_arrows)),
            IsSwitchDoor ? Node.Of(_metalGate) : null,
            _colorChanger is null ? null : Node.Of(_colorChanger),
            _sizeChanger is null ? null : Node.Of(_sizeChanger),
            _mount,
            _throat);
    }

    private void Paint(Material body, Material arrows) => (MainRenderer.Material, _arrows.Material) = (body, arrows);
}
