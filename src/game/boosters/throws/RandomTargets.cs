/*
 * Ranks groups by an ordered list of tests: the index of the first test that a group passes is its
 * priority. Choose drops groups that are completed, busy, layers or pass no test, then shuffles
 * the rest and sorts them by that index. CountIn applies the same filter, so it tells how many
 * Choose could return at most.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>Chooses what is thrown at: at random within a class of groups, and the most useful class first.</summary>
public sealed class RandomTargets(params Func<BlockGroup, bool>[] classes)
{
    public static readonly RandomTargets ForRocket = new(
        group => IsLarge(group) && IsPlain(group),
        group => IsLarge(group) && IsMarked(group),
        group => IsLarge(group) && IsHeld(group),
        group => IsLarge(group) && IsCompound(group));

    /// <summary>
    /// Must stay below ForRocket, whose array it copies, because static fields are initialised in
    /// textual order. The added class gets index 4, so small groups come after the four large
    /// classes.
    /// </summary>
    public static readonly RandomTargets ForContinueRocket =
        new([.. ForRocket._classes, group => !IsLarge(group) && !group.IsUnderCrate]);

    /// <summary>
    /// The last test accepts whatever the others refuse: a group under a crate is neither simple
    /// nor compound, so it gets index 4 here but -1 in ForRocket.
    /// </summary>
    public static readonly RandomTargets ForRainbow = new(
        IsPlain,
        IsMarked,
        group => IsHeld(group) || (IsSimple(group) && group.LevelElement is Curtain),
        IsCompound,
        _ => true);

    private readonly Func<BlockGroup, bool>[] _classes = classes;

    /// <summary>How many of the groups could be chosen.</summary>
    public int CountIn(IEnumerable<BlockGroup> groups) => groups.Count(IsCandidate);

    /// <summary>Up to <paramref name="count"/> different groups, in the order of the throws.</summary>
    public List<BlockGroup> Choose(IEnumerable<BlockGroup> groups, int count)
    {
        var candidates = groups.Where(IsCandidate).ToList();
        // Has to precede the sort: OrderBy is stable, so groups of equal priority keep their
        // shuffled order.
        candidates.Shuffle();
        return [.. candidates.OrderBy(PriorityOf).Take(count)];
    }

    private static bool IsLarge(BlockGroup group) => group.GroupType != BlockGroupType.One;

    private static bool IsCompound(BlockGroup group) =>
        !group.IsUnderCrate && (group.HasJoin || group.HasLockJoin || group.HasLayer);

    private static bool IsSimple(BlockGroup group) => !group.IsUnderCrate && !IsCompound(group);

    private static bool IsPlain(BlockGroup group) => IsSimple(group) && group is { LevelElement: null, WayActive: false };

    private static bool IsMarked(BlockGroup group) =>
        IsSimple(group) && !group.HasHiddenColor && (group.WayActive || group.LevelElement is Star or Key or Scissors);

    private static bool IsHeld(BlockGroup group) => IsSimple(group) && group.LevelElement is Lock or Ice or Ropes or HiddenColor;

    private bool IsCandidate(BlockGroup group) =>
        group is { Completed: false, IsBusyForRocketAction: false, IsLayer: false } && PriorityOf(group) >= 0;

    /// <summary>
    /// Gives -1 when no class fits, which IsCandidate rejects.
    /// </summary>
    private int PriorityOf(BlockGroup group) => Array.FindIndex(_classes, fits => fits(group));
}
