namespace ZuboGames.Game.Blocks;

/// <summary>The player picked a group up.</summary>
public sealed record BlockGroupSelectedEvent(BlockGroup BlockGroup) : CustomEvent
{
    public static void Create(BlockGroup blockGroup) => new BlockGroupSelectedEvent(blockGroup).Send();
}

/// <summary>The player no longer holds a group.</summary>
public sealed record BlockGroupDeselectEvent : CustomEvent
{
    public static void Create() => new BlockGroupDeselectEvent().Send();
}

/// <summary>A group has left the board: through a door or, with none, by a booster.</summary>
/// <param name="IsAutoUse">It was hit by a rocket that the player did not aim.</param>
public sealed record BlockGroupCompletedEvent(
    BlockGroup BlockGroup, Door? Door, BlockGroupCompleteType BlockGroupCompleteType, bool IsAutoUse) : CustomEvent
{
    public static void Create(BlockGroup blockGroup, Door? door, BlockGroupCompleteType type, bool isAutoUse = false) =>
        new BlockGroupCompletedEvent(blockGroup, door, type, isAutoUse).Send();
}

/// <summary>A rocket destroyed one block of a group, and these groups are what is left of it.</summary>
public sealed record OneBlockDestroyedEvent(IReadOnlyList<BlockGroup> RemainingBlockGroups) : CustomEvent
{
    public static void Create(IReadOnlyList<BlockGroup> remaining) => new OneBlockDestroyedEvent(remaining).Send();
}
