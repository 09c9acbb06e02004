namespace ZuboGames.Game.JoinedLocks;

/// <summary>A counted padlock that chains a block of one group to a block of another.</summary>
public sealed partial class JoinedLock(Block block1, Block block2, int count) : Component, IBlockLink
{
    private const float BreakDuration = 0.5f;

    private readonly CountLabel _countText = new(count);

    public Block Block1 => block1;

    public Block Block2 => block2;

    public int Count { get; private set; } = count;

    public bool IsBroken => Count <= 0;

    /// <summary>Hangs a padlock on the two blocks beside the record's position, if there are two.</summary>
    public static JoinedLock? Create(LevelData.LevelJoinLockData data, GridManager grid)
    {
        var reach = Vector2Int.Right.Turned(BoardGeometry.QuarterTurns(data.Rotation)).ToLocal() / 2;
        if (BlockAt(data.Position - reach) is not { } block1 || BlockAt(data.Position + reach) is not { } block2)
        {
            Log.Error("#Joined Lock : grid has not block");
            return null;
        }

        var padlock = grid.Node.Place(new JoinedLock(block1, block2, data.Count), data.Position, data.Rotation);
        padlock.Node.SetParent(block1.BlockGroup.ModelRoot, keepWorldPose: true);
        return padlock;

        Block? BlockAt(Vector3 point) => grid.FindGridElement(BoardGeometry.WorldToCell(grid.GridSize, point))?.Block;
    }

    public void DecreaseCount()
    {
        if (IsBroken)
        {
            return;
        }

        _countText.Pop(--Count);
        BoardEffects.Snow(_countText.Node.Position);
        if (IsBroken)
        {
            Break();
        }
    }

    /// <summary>The padlock stays behind, wherever its groups go from here.</summary>
    public void Break()
    {
        Count = 0;
        Node.SetParent(block1.BlockGroup.Node.Parent, keepWorldPose: true);
        BreakAnimation();
        Tween.After(BreakDuration, () => BoardEffects.Sparks(Node.Position), this).Unscaled();
    }

    public void Shake()
    {
        if (!Tween.IsTweening(_model))
        {
            _model.ShakeRotation(new Vector3(8), 0.3f, vibrato: 25, randomness: 0).WithDelay(0.3f);
        }
    }
}
