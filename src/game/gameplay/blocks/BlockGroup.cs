namespace ZuboGames.Game.Blocks;

/// <summary>A shape of one colour that the player drags across the board and out through a door.</summary>
public sealed partial class BlockGroup : ListeningComponent, IMovable, IHammerSmashable, IMinimizable
{
    private readonly GameSceneManagers _board;
    private readonly LevelData.LevelBlockGroupData _data;
    private readonly int _quarterTurns;

    public BlockGroup(GameSceneManagers board, LevelData.LevelBlockGroupData data)
    {
        (_board, _data) = (board, data);
        _quarterTurns = BoardGeometry.QuarterTurns(data.Rotation);
        Blocks = [.. BlockShapes.Cells[data.BlockGroupType].Select(cell => new Block(this, cell))];
        IsRainbow = data.IsRainbow;
        BlockerCounter = data.BlockerCounter;
    }

    public BlockGroupType GroupType => _data.BlockGroupType;

    /// <summary>The number of the group's colour.</summary>
    public int BlockType => _data.BlockType;

    public IReadOnlyList<Block> Blocks { get; }

    /// <summary>The block nearest the middle of the shape: it carries the element, and survives the minimizer.</summary>
    public Block AnchorBlock => Blocks.MinBy(block => Vector3.DistanceSquared(block.GridPos.ToLocal(), CentreOfMass))!;

    public Vector3 AimPoint => AnchorBlock.Node.Position;

    /// <summary>The group matches every colour.</summary>
    public bool IsRainbow { get; private set; }

    /// <summary>The group is an obstacle, which never uses a door and need not leave.</summary>
    public bool IsBlocker => _data.IsBlocker;

    public bool IsBlockerFixed => IsBlocker && _data.IsBlockerFixed;

    public bool IsBlockerCounterActive => IsBlocker && _data.IsBlockerCounterActive;

    /// <summary>The completions that a counted blocker still waits for before it vanishes.</summary>
    public int BlockerCounter { get; private set; }

    /// <summary>The group is off the board for good, by whatever means.</summary>
    public bool MovedToDoor { get; private set; }

    /// <summary>The group does not stand in the way of a win.</summary>
    public bool Completed => IsBlocker || MovedToDoor;

    public Crate? Crate { get; private set; }

    public bool IsUnderCrate => Crate is not null;

    /// <summary>The set that the group is glued or padlocked into, which moves it.</summary>
    public BlockGroupSet? Set { get; internal set; }

    public JoinedBlockGroups? JoinedBlockGroups => Set as JoinedBlockGroups;

    public JoinedLockGroup? JoinedLockGroup => Set as JoinedLockGroup;

    public bool HasJoin => JoinedBlockGroups is not null;

    public bool HasLockJoin => JoinedLockGroup is not null;

    public BlockData Look => _board.BlocksData.GetBlockData(BlockType);

    private GridManager Grid => _board.GridManager;

    /// <summary>In the group's own space.</summary>
    private Vector3 CentreOfMass => Blocks.Aggregate(Vector3.Zero, (sum, block) => sum + block.GridPos.ToLocal()) / Blocks.Count;

    public bool IsMatchBlockType(int type) => type == BlockType || IsRainbow;

    public Block GetRandomBlock() => Blocks.GetRandom();

    /// <summary>Hides the group under a crate, where it hears nothing, or with none brings it back.</summary>
    public void SetCrate(Crate? crate)
    {
        Crate = crate;
        Node.SetActive(!IsUnderCrate);
        if (!IsUnderCrate)
        {
            (LevelElement as TimerBomb)?.StartTimeRoutine();
        }
    }

    protected override void Build()
    {
        foreach (var block in Blocks)
        {
            Node.Place(block, block.GridPos.ToLocal());
        }

        BuildModel();
        CreateLayer();
        CreateElement();
        ShowLayerState();
    }

    protected override void OnEnable()
    {
        Listen<BlockGroupCompletedEvent>(OnBlockGroupCompletedEvent);
        ListenToBoosters();
    }

    private void RefreshBlockMaterial()
    {
        _outline.Color = IsBlocker || HasHiddenColor ? BlocksData.MovingBlockerOutlineColor
            : IsRainbow ? BlocksData.RainbowOutlineColor
            : Look.OutlineColor;
        M_Renderer.Material = _layerRenderer.Material = this switch
        {
            { IsLayer: true } => Look.Material,
            { IsRainbow: true, IsBlocker: false } => BlocksData.RainbowMaterial,
            { HasIce: true } => BlocksData.IceMaterial,
            { HasHiddenColor: true } => BlocksData.HiddenMaterial,
            { IsBlocker: true } => BlocksData.MovingBlockerMaterial,
            _ => Look.Material,
        };
    }
}
