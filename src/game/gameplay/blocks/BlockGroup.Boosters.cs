namespace ZuboGames.Game.Blocks;

// What each booster does to a group. The group's element may take the hit in its place.
public sealed partial class BlockGroup
{
    /// <summary>A rocket or a potion is on its way to the group.</summary>
    public bool IsBusyForRocketAction { get; set; }

    /// <summary>False when removing the shell would leave an inner layer of another colour on a coloured cell.</summary>
    public bool IsAvailableForBoosterUse => LayerBlockGroup is null || LayerBlockGroup.BlockType == BlockType
        || !Blocks.Any(block => block.GridElement is { HasColor: true });

    public bool AvailableForRocket => !IsLayer && (GroupType != BlockGroupType.One || IsAvailableForBoosterUse);

    public bool IsMinimizable => HasJoin || (!IsBlockerFixed && LevelElement is not Curtain
        && (GroupType != BlockGroupType.One || LevelElement is { HearsCompletions: true }));

    /// <summary>A rocket lands on the block at <paramref name="gridPos"/> of the shape.</summary>
    public void OneBlockDestroy(Vector2Int gridPos, bool isAutoUse)
    {
        if (IsSparedByHit())
        {
            return;
        }

        var leftovers = OneBlockDestroyData.GetBlockDestroyPositionsDatas(GroupType, gridPos);
        var pieces = leftovers.Count > 0 ? ReplaceWith(leftovers) : [];
        if (pieces.Count == 0)
        {
            Node.SetActive(false);
            LeaveBoard();
            TakeOutLayer();
            if (!IsBlocker)
            {
                BlockGroupCompletedEvent.Create(this, null, BlockGroupCompleteType.Rocket, isAutoUse);
            }
        }

        OneBlockDestroyedEvent.Create(pieces);
    }

    public void HammerSmash()
    {
        if (IsSparedByHit())
        {
            return;
        }

        Complete(BlockGroupCompleteType.Hammer);
        Node.SetActive(false);
        foreach (var block in Blocks)
        {
            BoardEffects.Smash(block.Node.Position, M_Renderer.Material);
        }
    }

    public IMinimizable? Minimize()
    {
        JoinedBlockGroups?.RemoveBlockGroup(this);
        if (MovedToDoor || (LevelElement is not (Bomb or Curtain) && LevelElement?.AbsorbHit() == true))
        {
            return null;
        }

        var minimized = ReplaceWith([new(BlockGroupType.One, AnchorBlock.GridPos, QuarterTurns: 0)])[0];
        (minimized.LevelElement as TimerBomb)?.StartTimeRoutine();
        return minimized;
    }

    /// <summary>A rainbow potion lands on the group, or on whatever covers its colour.</summary>
    public void TurnToRainbow()
    {
        if (Crate is not null)
        {
            Crate.DecreaseCounter();
        }
        else if (LevelElement is Ice or HiddenColor)
        {
            LevelElement.AbsorbHit();
        }
        else
        {
            IsRainbow = true;
            (LevelElement as Star)?.Deactivate();
            RefreshBlockMaterial();
        }
    }

    private void ListenToBoosters()
    {
        Listen<ColorVacuumEvent>(OnColorVacuumEvent);
        Listen<MinimizerStartEvent>(_ => _outline.Enabled = !IsLayer && IsMinimizable);
        Listen<MinimizerClickEvent>(click => _outline.Enabled &= click.Minimizable == this);
        Listen<MinimizerEndEvent>(_ => _outline.Enabled = false);
        Listen<RocketStartEvent>(_ => MarkTargets(_ => AvailableForRocket && !MovedToDoor));
        Listen<RocketClickEvent>(click => OnRocketAimed(click.Block));
        Listen<RocketEndEvent>(_ => MarkTargets(_ => false));
    }

    private void OnRocketAimed(Block target)
    {
        var isAimedAt = target.BlockGroup == this;
        MarkTargets(block => block == target || (isAimedAt && LevelElement is Bomb or Curtain));
        if (isAimedAt)
        {
            (LevelElement as TimerBomb)?.StopRoutines();
        }
    }

    private void MarkTargets(Func<Block, bool> isTarget)
    {
        foreach (var block in Blocks)
        {
            block.IsTargetIndicatorShown = isTarget(block);
        }
    }

    private void OnColorVacuumEvent(ColorVacuumEvent vacuum)
    {
        var chosen = vacuum.BlockGroup;
        var isOfChosenColor = chosen.IsRainbow ? IsRainbow : !IsRainbow && BlockType == chosen.BlockType;
        if (isOfChosenColor && !Completed && !IsLayer && !HasLockJoin && IsAvailableForBoosterUse && !IsSparedByHit())
        {
            Complete(BlockGroupCompleteType.Vacuum);
            vacuum.ColorVacuum.VacuumBlockGroup(this);
        }
    }

    /// <summary>Lets the element or the padlocks take a booster's hit, and tells whether they did.</summary>
    private bool IsSparedByHit()
    {
        if (MovedToDoor || LevelElement?.AbsorbHit() == true)
        {
            return true;
        }

        var padlocked = JoinedLockGroup;
        padlocked?.DecreaseLockCountsOnBlockGroup(this);
        return padlocked is not null;
    }

    private void Complete(BlockGroupCompleteType type)
    {
        LeaveBoard();
        TakeOutLayer();
        BlockGroupCompletedEvent.Create(this, null, type);
    }

    private void LeaveBoard()
    {
        Set?.RemoveBlockGroup(this);
        MovedToDoor = true;
        RemoveFromGrid();
        SetSolid(false);
    }

    /// <summary>Puts new groups in this one's place, each with its colour, its state and an inner layer of its own.</summary>
    private List<BlockGroup> ReplaceWith(IReadOnlyList<ShapePlacement<BlockGroupType>> placements)
    {
        LeaveBoard();
        LayerBlockGroup?.LeaveBoard();
        Node.SetActive(false);
        var pieces = placements.Select((placement, i) => PieceData(placement, isFirst: i == 0));
        return [.. pieces.Select(_board.BlockGroupManager.CreateAndInitializeBlockGroupsPlayTime)];
    }

    private LevelData.LevelBlockGroupData PieceData(ShapePlacement<BlockGroupType> placement, bool isFirst) => _data with
    {
        BlockGroupType = placement.Shape,
        Position = BoardGeometry.CellToWorld(Grid.GridSize, BoardPosOf(placement.Origin)),
        Rotation = BoardGeometry.Rotation(_quarterTurns + placement.QuarterTurns),
        BlockerCounter = BlockerCounter,
        IsRainbow = IsRainbow,
        JoinedGroupData = default,
        JoinedLockGroupData = default,

        // A key or a pair of scissors must not multiply.
        BlockGroupLevelElementData = (isFirst || LevelElement is not (Key or Scissors) ? LevelElement?.ToData() : null) ?? new(),
    };
}
