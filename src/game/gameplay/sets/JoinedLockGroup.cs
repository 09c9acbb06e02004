/*
 * Holds block groups and the padlocks between them, and counts the padlocks down. Completion
 * events, vacuum events and the public per-group call all end in DecreaseLockCounts, which picks
 * padlocks by a predicate, lowers them and then calls Rebuild.
 */
namespace ZuboGames.Game.JoinedLocks;

/// <summary>Groups padlocked together. None can leave until completions elsewhere have opened its padlocks.</summary>
public sealed class JoinedLockGroup : BlockGroupSet
{
    private JoinedLockGroup(IReadOnlyList<BlockGroup> members, IReadOnlyList<IBlockLink> locks) : base(members, locks) { }

    /// <summary>
    /// The cast throws on a link of another type, so CreatePart must be given JoinedLock links
    /// only.
    /// </summary>
    private IEnumerable<JoinedLock> Locks => Links.Cast<JoinedLock>();

    /// <summary>
    /// OfType drops a null from JoinedLock.Create, so the set can hold fewer padlocks than there
    /// are data entries.
    /// </summary>
    public static JoinedLockGroup Chain(
        IReadOnlyList<BlockGroup> members, IReadOnlyList<LevelData.LevelJoinLockData> locks, GridManager grid) =>
        new(members, [.. locks.Select(data => JoinedLock.Create(data, grid)).OfType<JoinedLock>()]);

    public void ShakeJoinLocks()
    {
        foreach (var padlock in Locks)
        {
            padlock.Shake();
        }
    }

    public void DecreaseLockCountsOnBlockGroup(BlockGroup group) => DecreaseLockCounts(link => link.HasItem(group));

    protected override BlockGroupSet CreatePart(IReadOnlyList<BlockGroup> members, IReadOnlyList<IBlockLink> partLinks) =>
        new JoinedLockGroup(members, partLinks);

    protected override void OnEnable()
    {
        Listen<BlockGroupCompletedEvent>(_ => DecreaseLockCounts(_ => true));
        Listen<ColorVacuumEvent>(vacuum => StartRoutine(TakeVacuum(vacuum.BlockGroup.BlockType)));
    }

    /// <summary>Waits a frame: if the vacuum completed any group, that counted already, and this set was replaced.</summary>
    private IEnumerator TakeVacuum(int blockType)
    {
        yield return Wait.NextFrame;
        // Padlocks are filtered, not members, so one that joins two groups of this type still
        // drops once.
        DecreaseLockCounts(link => BlockGroups.Any(member => member.BlockType == blockType && link.HasItem(member)));
    }

    private void DecreaseLockCounts(Func<IBlockLink, bool> isHit)
    {
        foreach (var padlock in Locks.Where(padlock => isHit(padlock)))
        {
            padlock.DecreaseCount();
        }

        // Runs after the loop, once every hit padlock has been lowered, and also when none was
        // hit.
        Rebuild();
    }
}
