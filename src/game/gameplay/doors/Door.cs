namespace ZuboGames.Game.Doors;

/// <summary>An exit of one colour in the board's edge. Its own y axis points into the board.</summary>
public sealed partial class Door(GameSceneManagers board, LevelData.LevelDoorData data) : ListeningComponent
{
    private const float OpenDepth = 1.6f;
    private const float OpenDuration = 0.2f;
    private const float SwitchDelay = 0.5f;
    private const float SwitchDuration = 0.3f;

    /// <summary>All the parts that the door has at its widest, starting at the end from which it grows.</summary>
    private readonly List<DoorPart> _allParts = [];

    /// <summary>The number of the colour that the door takes now.</summary>
    public int BlockType { get; private set; } = data.BlockType;

    /// <summary>The width in cells now.</summary>
    public int Size => HasSizeChanger ? data.ChangeSizes[_sizeStep.Index] : data.DoorPartCount;

    public int MaxSize => HasSizeChanger ? data.MaxChangeSize : data.DoorPartCount;

    public IEnumerable<DoorPart> DoorParts => _allParts.Take(Size);

    public DoorDirection DoorDirection => Inward.X == 0 ? DoorDirection.Vertical : DoorDirection.Horizontal;

    public bool HasStar => data.HasStar;

    public bool IsSwitchDoor => data.IsSwitchDoor;

    public bool IsSwitchDoorOff { get; private set; } = data.IsSwitchDoor && data.IsSwitchDoorOff;

    /// <summary>None once it has melted.</summary>
    public Ice? Ice { get; private set; }

    /// <summary>None once it has had its keys.</summary>
    public Lock? Lock { get; private set; }

    public bool HasMovingDoorLock { get; private set; } = data.HasMovingDoorLock;

    public int MovingDoorOrder => data.MovingDoorOrder;

    /// <summary>The world direction in which groups leave.</summary>
    public Vector3 Outward => Node.ToWorld(-Vector3.UnitY) - Node.Position;

    /// <summary>One cell's step into the board.</summary>
    public Vector2Int Inward => Vector2Int.Up.Turned(BoardGeometry.QuarterTurns(data.Rotation));

    private BlockData Look => board.BlocksData.GetBlockData(BlockType);

    private float GateWeight => IsSwitchDoorOff ? 100 : 20;

    /// <summary>How far a world point lies in front of the door's middle.</summary>
    public float DepthOf(Vector3 point) => Node.ToLocal(point).Y;

    public void Open() => SinkTo(OpenDepth);

    public void Close() => SinkTo(0);

    public void ToggleDoorSwitch()
    {
        IsSwitchDoorOff = !IsSwitchDoorOff;
        Tween.KillAll(_metalGate);
        _metalGate.DOBlendShape(0, GateWeight, SwitchDuration).WithDelay(SwitchDelay).WithEase(Ease.InOutSine);
    }

    internal void SetMovingDoorLock(bool isBarred)
    {
        HasMovingDoorLock = isBarred;
        ShowTag();
    }

    /// <summary>Hides whatever of <paramref name="leaver"/> passes the door.</summary>
    internal void Swallow(Node leaver) => leaver.SetParent(_throat, keepWorldPose: true);

    protected override void Build()
    {
        CreateParts();
        BuildModel();
        if (data.HasIce)
        {
            (Ice = Carry(new Ice(data.IceCount))).Spent += Thaw;
        }

        if (data.HasLock)
        {
            (Lock = Carry(new Lock(data.LockCount))).Spent += Unlock;
        }

        ShowMountedCounts();
        _metalGate.SetBlendWeight(0, GateWeight);
        _colorChanger?.SetCurrentMaterials(GateMaterialOf(_colors[0]));
        ShowDoorSize(immediately: true);
        RefreshBlockMaterial();
    }

    protected override void OnEnable() => Listen<BlockGroupCompletedEvent>(OnBlockGroupCompletedEvent);

    private T Carry<T>(T element) where T : LevelElement => _mount.AddChild(new Node(typeof(T).Name)).Attach(element);

    private void CreateParts()
    {
        var grid = board.GridManager;
        var along = Inward.Turned(data.ToRight ? -1 : 1).ToLocal();
        for (var i = 0; i < MaxSize; i++)
        {
            var point = data.Position + Inward.ToLocal() + along * (i - (MaxSize - 1) / 2f);
            if (grid.FindGridElement(BoardGeometry.WorldToCell(grid.GridSize, point)) is not { } cell)
            {
                Log.Error($"Door {Node.Name} could not set to grid element");
                continue;
            }

            _allParts.Add(new DoorPart(this, cell));
            cell.SetDoorPart(_allParts[^1]);
        }
    }

    private void OnBlockGroupCompletedEvent(BlockGroupCompletedEvent completion)
    {
        if ((Ice ?? (LevelElement?)Lock) is { } outermost)
        {
            outermost.OnCompleted(completion);
        }
        else if (!completion.IsAutoUse)
        {
            Step(completion);
        }
    }

    private void Step(BlockGroupCompletedEvent completion)
    {
        if (HasSizeChanger)
        {
            ChangeDoorSize();
        }

        if (IsSwitchDoor)
        {
            ToggleDoorSwitch();
        }

        if (HasColorChanger && completion.Door is null)
        {
            FollowRemoval(completion.BlockGroup);
        }
    }

    private void Thaw()
    {
        Ice = null;
        ShowMountedCounts();
        RefreshBlockMaterial();
    }

    private void Unlock()
    {
        Lock = null;
        RefreshBlockMaterial();
    }

    private void SinkTo(float depth)
    {
        _leaf.KillTweens();
        _leaf.TweenLocalMoveZ(depth, OpenDuration).WithEase(Ease.OutExpo);
    }

    private void RefreshBlockMaterial()
    {
        // Under ice the arrows tell which colour the door will take.
        Paint(Ice is null ? Look.GateMaterial : BlocksData.IceMaterial, Ice is null ? Look.GateArrowMaterial : Look.GateMaterial);
        ShowTag();
    }
}
