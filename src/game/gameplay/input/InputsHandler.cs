namespace ZuboGames.Game.BoardInput;

/// <summary>Turns presses, drags and releases into play: it holds a group, and offers it to the doors it reaches.</summary>
public sealed class InputsHandler(GameSceneManagers board) : ListeningComponent
{
    /// <summary>A press is tried on the pieces' tops, then lower down, so that it also finds the sides the camera sees.</summary>
    private static readonly float[] PickDepths = [Relief.PieceTop, 0, Relief.Floor];

    private readonly BoosterAim _boosterAim = new();
    private bool _gameEnd;
    private Vector3 _offset;
    private GridElement? _startGrid;

    /// <summary>The group that was touched. One that has left stays here until the next is picked up.</summary>
    public BlockGroup? SelectedBlockGroup { get; private set; }

    protected override void Build() => Node.Attach(_boosterAim);

    protected override void OnEnable()
    {
        Listen<PointerDownEvent>(OnPointerDownEvent);
        Listen<PointerUpEvent>(_ => OnPointerUp());
        Listen<GameWonEvent>(_ => OnGameEnd());
        Listen<GameFailedEvent>(_ => OnGameEnd());
        Listen<CustomGameEndEvent>(_ => OnGameEnd());
        Listen<LevelContinueEvent>(_ => _gameEnd = false);
    }

    protected override void OnUpdate()
    {
        if (SelectedBlockGroup is not { MovedToDoor: false } group || PointAt(Pointer.Position) is not { } point)
        {
            return;
        }

        HeldObjectOf(group).Move(point + _offset);
        if (group.Set is not { } set)
        {
            CheckDoor(group);
            return;
        }

        // A member that leaves puts the whole set down, but the others still get their turn in this frame.
        foreach (var member in set.BlockGroups)
        {
            if (CheckDoor(member))
            {
                SelectedBlockGroup = null;
                BlockGroupDeselectEvent.Create();
            }
        }
    }

    private static IMovable HeldObjectOf(BlockGroup group) => group.Set ?? (IMovable)group;

    private static Vector3? PointAt(Vector2 pixel, float depth = 0) =>
        Zubo.GetSystem<CameraSystem>().MainCamera.ScreenPointToRay(pixel).AtDepth(depth);

    private void OnPointerDownEvent(PointerDownEvent press)
    {
        if (_gameEnd || _boosterAim.IsAtWork || Zubo.GetSystem<InputSystem>().IsLocked || press.Finger is not { } finger)
        {
            return;
        }

        var touched = PickDepths.Select(depth => PieceAt(PointAt(finger.ScreenPosition, depth)));
        switch (touched.FirstOrDefault(piece => piece is not null))
        {
            case Crate crate when !_boosterAim.TryAim(crate):
                crate.Shake();
                break;
            case Block block when _boosterAim.IsArmed:
                _boosterAim.Aim(block);
                break;
            case Block { BlockGroup: { MovementAvailable: true } group }:
                SelectBlockGroup(group);
                _offset = HeldObjectOf(group).Position - PointAt(finger.ScreenPosition) ?? _offset;
                break;
            case Block block:
                block.BlockGroup.Shake();
                break;
        }
    }

    /// <summary>The crate or the block at a world point.</summary>
    private Component? PieceAt(Vector3? point)
    {
        if (point is null)
        {
            return null;
        }

        var gridPos = board.GridManager.GridPosAt(point.Value);
        var crate = board.CrateManager.Crates.FirstOrDefault(crate => crate.Covers(gridPos));
        var block = board.GridManager.FindGridElement(gridPos)?.Block;
        return block is { Collider.IsRunning: true } ? block : crate;
    }

    private void OnPointerUp()
    {
        if (SelectedBlockGroup is not { MovedToDoor: false } group)
        {
            return;
        }

        if (group.GetCurrentGrid() != _startGrid)
        {
            MovedEvent.Create();
        }

        DeselectBlockGroup();
    }

    private void OnGameEnd()
    {
        DeselectBlockGroupWithoutCheckDoor();
        _gameEnd = true;
    }

    private void SelectBlockGroup(BlockGroup group)
    {
        DeselectBlockGroup();
        SelectedBlockGroup = group;
        HeldObjectOf(group).Select();
        BlockGroupSelectedEvent.Create(group);
        _startGrid = group.GetCurrentGrid();
        PlaySoundEvent.Create(SoundType.BlockSelected);
    }

    private void DeselectBlockGroup()
    {
        if (SelectedBlockGroup is { } group && !CheckDoor(group))
        {
            DeselectBlockGroupWithoutCheckDoor();
        }
    }

    private void DeselectBlockGroupWithoutCheckDoor()
    {
        if (SelectedBlockGroup is not { } group)
        {
            return;
        }

        HeldObjectOf(group).Deselect();
        SelectedBlockGroup = null;
        BlockGroupDeselectEvent.Create();
        PlaySoundEvent.Create(SoundType.BlockDeselected);
    }

    /// <summary>Sends the group out through the first door that it has reached and fits, if there is one.</summary>
    private bool CheckDoor(BlockGroup group)
    {
        if (group.Completed || ExitReachedBy(group) is not { } exit)
        {
            return false;
        }

        MovedEvent.Create();
        group.JoinedBlockGroups?.RemoveBlockGroup(group);
        try
        {
            group.MoveToDoor(exit);
        }
        catch (Exception error)
        {
            // The group has been counted as moved and let go by its set, so it is reported as gone whatever happened.
            Log.Error($"BlockGroup MoveToDoor asyc error! {error}");
        }

        return true;
    }

    // Asked in every frame of a drag, so it counts through its lists rather than allocate enumerators.
    private Door? ExitReachedBy(BlockGroup group)
    {
        for (var block = 0; block < group.Blocks.Count; block++)
        {
            var parts = board.GridManager.FindGridElement(group.Blocks[block].BoardPos)?.DoorParts;
            for (var part = 0; part < parts?.Count; part++)
            {
                var door = parts[part].Door;
                if (group.JoinedLockGroup is { } padlocked)
                {
                    // A padlocked group never leaves: the first door that it meets only rattles its padlocks, if it would fit.
                    if (door.CheckBlockGroupFit(group))
                    {
                        padlocked.ShakeJoinLocks();
                    }

                    return null;
                }

                if (door.CheckBlockGroupFit(group))
                {
                    return door;
                }
            }
        }

        return null;
    }
}
