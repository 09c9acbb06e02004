/*
 * Marks tiles as bombs by reading the solution as a timeline: the place of a tile's piece among
 * the leavers is the drag that takes it out, and the drags before it decide the fuse or count.
 * Kinds are set in turn until one finds no suited tile, so a false result can leave earlier marks
 * on the draft.
 */
namespace PrismPush.DevKit.Levels;

/// <summary>Puts bombs on groups that have to be dug out, with fuses that the solution beats with something to spare.</summary>
internal sealed class BombSetter(Draft draft, Solution solution, Random dice)
{
    private const int EarliestDrag = 3;
    private const double LatestShare = 0.55;
    private const int SpareExits = 2;

    /// <summary>
    /// One entry for each drag, null where the drag sets a group aside instead of taking it out.
    /// </summary>
    private readonly List<Piece?> _leavers = [.. solution.Leavers];

    public bool Set(IEnumerable<UnlockItemType> kinds) =>
        kinds.Where(kind => kind is UnlockItemType.Bomb or UnlockItemType.CountBomb).All(Set);

    private bool Set(UnlockItemType kind)
    {
        // Prefers a pair with both tiles suited, then one with a tile that leaves after the
        // opening exits.
        var carriers = dice.Shuffled(draft.Tiles).Select(tile => draft.Pair(tile).Where(IsSuited).ToArray())
            .MaxBy(pair => (pair.Length, pair.Any(tile => DragOf(tile) > solution.OpeningExits)))!;
        foreach (var tile in carriers)
        {
            // With 4 exits and 2 set-asides before it, a count bomb gets 4 + 1 + 2 = 7.
            var before = _leavers.Take(DragOf(tile)).ToArray();
            var exits = before.Count(piece => piece is not null);
            draft.Mark([tile], kind, kind == UnlockItemType.Bomb
                ? $"timer {Pace.FuseFor(before.Length + 1, before.Length - exits)}"
                : $"bomb {exits + 1 + SpareExits}");
        }

        return carriers.Length > 0;
    }

    /// <summary>
    /// Of 10 drags, indexes 3 to 5 suit.
    /// </summary>
    private bool IsSuited(Tile tile) =>
        tile.IsPlain && DragOf(tile) >= EarliestDrag && DragOf(tile) <= _leavers.Count * LatestShare;

    /// <summary>
    /// Counts from 0; a tile that never leaves gives -1, which IsSuited turns down.
    /// </summary>
    private int DragOf(Tile tile) => _leavers.FindIndex(piece => piece?.Cells == tile.Cells);
}
