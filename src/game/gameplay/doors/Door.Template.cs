namespace ZuboGames.Game.Doors;

public sealed partial class Door
{
    /// <summary>How far in from an end of the door the symbol, or a lock under ice, stands.</summary>
    private const float TagInset = 0.3f;

    private const float WaitingLockScale = 0.5f;

    /// <summary>What sinks into the floor while a group passes.</summary>
    private readonly Node _leaf = new("Leaf");

    /// <summary>The part of the leaf that is as wide as the door is now.</summary>
    private readonly Node _face = new("Face");

    /// <summary>Where ice and a lock show themselves.</summary>
    private readonly Node _mount = new("Mount");

    /// <summary>Cuts off the groups that slide through.</summary>
    private readonly Node _throat = new Node("Throat").With(new ClipPlane(new Vector3(0, DoorModels.Line, 0), Vector3.UnitY));

    /// <summary>The shutter of a switch door; blend weight 0 is 100 when it is shut and 20 when it is open.</summary>
    private readonly MeshRenderer _metalGate = new();

    private readonly MeshRenderer[] _shutters = [new(), new()];
    private readonly Node[] _stars = data.HasStar ? [DoorModels.Star(), DoorModels.Star()] : [];
    private readonly MeshRenderer _arrows = new();
    private readonly MeshRenderer _sill = new();
    private readonly DoorColorChanger? _colorChanger = data.HasColorChanger ? new() : null;
    private readonly DoorSizeChanger? _sizeChanger = data.HasSizeChanger ? new(data.MaxChangeSize, data.ToRight) : null;

    /// <summary>Repeats the door's symbol while something covers it.</summary>
    private readonly MeshRenderer _tag = new(PropModels.Bead);
    private int _shownWidth;

    public MeshRenderer MainRenderer { get; } = new();

    private bool HasRoomForArrows => !HasStar && !HasSizeChanger && !((HasColorChanger || IsSwitchDoor) && Size == 1);

    private void ShowTag()
    {
        _tag.Material = Look.RopeMaterial;
        _tag.Enabled = Ice is not null || Lock is not null || IsSwitchDoor || HasMovingDoorLock;

        // A number has the middle.
        var x = Ice is null && Lock is null ? 0 : _shownWidth - TagInset;
        _tag.Node.Parent!.At(x, 0, Relief.Prop - 0.12f);
    }

    /// <summary>A lock waits under the ice for its turn: small, and at the end without the symbol, so both numbers show.</summary>
    private void ShowMountedCounts()
    {
        var isWaiting = Ice is not null && Lock is not null;
        Lock?.SlideAlongDoor(isWaiting ? TagInset - _shownWidth : 0, isWaiting ? WaitingLockScale : 1);
    }

    private void BuildModel()
    {
        _sill.Mesh = DoorModels.Sill(MaxSize);
        _face.Add(Node.Of(MainRenderer), HasRoomForArrows ? Node.Of(_arrows) : null)
            .Add(_colorChanger is null ? null : Node.Of(_colorChanger))
            .Add(_stars)
            .Add(Model.Upright(Node.Of(_tag).Scaled(1.25f)))
            .Add(IsSwitchDoor ? _shutters.Select(Node.Of).Append(Node.Of(_metalGate)) : []);
        var well = new Node("Well").With(new ClipPlane(Vector3.UnitZ * DoorModels.Bottom, -Vector3.UnitZ)).Add(_leaf.Add(_face));

        Node.Add(_throat, new Node("Wall").At(0, DoorModels.Line).Add(
            well, Node.Of(_sill), _mount, _sizeChanger is null ? null : Node.Of(_sizeChanger)));

        _metalGate.BlendChanged += PoseShutters;
        _sizeChanger?.SpanChanged += ShowSpan;
        ShowSpan(Size, 0);
    }

    /// <summary>Between two widths, the nearer one's meshes are stretched.</summary>
    private void ShowSpan(float width, float middle)
    {
        _shownWidth = (int)MathF.Round(width);
        _face.At(middle, 0).LocalScale = new Vector3(width / _shownWidth, 1, 1);
        _mount.At(middle, 0);
        (MainRenderer.Mesh, _arrows.Mesh) = (DoorModels.Body(_shownWidth), DoorModels.Chevrons(_shownWidth));
        ShowTag();
        ShowMountedCounts();
        _colorChanger?.Fit(_shownWidth);
        PoseShutters();

        var reach = _shownWidth == 1 ? 0.7f : _shownWidth - (HasColorChanger ? 1.1f : 0.9f);
        for (var i = 0; i < _stars.Length; i++)
        {
            _stars[i].At(i == 0 ? -reach : reach, 0, Relief.Prop).Scaled(_shownWidth == 1 ? 0.5f : 0.66f);
        }
    }

    private void PoseShutters()
    {
        var shut = _metalGate.GetBlendWeight(0) / 100;
        for (var i = 0; IsSwitchDoor && i < _shutters.Length; i++)
        {
            var side = i == 0 ? -1 : 1;
            _shutters[i].Mesh = DoorModels.Shutter(_shownWidth);
            _shutters[i].Node.At(side * _shownWidth, 0).LocalScale = new Vector3(-side * shut, 1, 1);
        }
    }

    private void Paint(Material body, Material arrows)
    {
        (MainRenderer.Material, _sill.Material, _arrows.Material) = (body, body, arrows);
        _sizeChanger?.Paint(body);
    }
}
