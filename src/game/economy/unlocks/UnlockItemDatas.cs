/*
 * Holds the one table from which the introductions of level features are read.
 * UnlockItemSystem.GetUnlockItem searches it by kind and takes the first match, so the order of
 * the entries has no effect on that lookup, while a kind without an entry would make it throw.
 * Each member of UnlockItemType has exactly one entry.
 */
namespace ZuboGames.Game.UnlockItems;

/// <summary>The introduction of every kind of level feature.</summary>
public static class UnlockItemDatas
{
    /// <summary>
    /// Name and description are free text, but the kind also sets the picture: UnlockItem turns it
    /// into kebab case, so DoorLock, shown as "Locked Door", draws "elements/door-lock". A new
    /// member of UnlockItemType therefore needs an entry here and art under that name. A second
    /// entry for a kind would never be found by GetUnlockItem, as First stops at the earlier one.
    /// The list is built once and shared by its readers.
    /// </summary>
    public static readonly IReadOnlyList<UnlockItem> UnlockItems =
    [
        new(UnlockItemType.Arrow, "Arrow Block", "It slides only along its arrow. Keep its lane clear!"),
        new(UnlockItemType.Bomb, "Time Bomb", "Get the block out before its timer reaches zero, or the level is lost!"),
        new(UnlockItemType.Chain, "Chained Block", "It can't move until it is unlocked. Clear blocks with keys to open the lock!"),
        new(UnlockItemType.Combined, "Glued Blocks", "They move together, but each leaves through a door of its own color."),
        new(UnlockItemType.Door, "Gate", "Gates open and close in turn, every time you clear a block. Plan your order!"),
        new(UnlockItemType.Ice, "Ice Block", "It is frozen in place. Each block you clear counts it down until it melts!"),
        new(UnlockItemType.Layer, "Layered Block", "Take it to the door of its outer color first. The inner block stays behind!"),
        new(UnlockItemType.Star, "Star Block", "It leaves only through a star door of its own color."),
        new(UnlockItemType.Curtain, "Curtain", "It opens or closes whenever you clear a block. Its block can leave only while it's open!"),
        new(UnlockItemType.Ropes, "Ropes", "A tied block can't move. Clear blocks with scissors to cut the ropes of their color!"),
        new(UnlockItemType.ColorfulPath, "Color Path", "Only blocks of the same color can cross these tiles."),
        new(UnlockItemType.IceDoor, "Ice Door", "It is frozen shut. Each block you clear counts it down until it melts!"),
        new(UnlockItemType.MovingDoorLock, "Moving Lock", "It bars one door, and hops on to the next whenever you clear a block."),
        new(UnlockItemType.MovingBlocker, "Blocker", "It has no door and needn't leave. Just slide it out of your way!"),
        new(UnlockItemType.CrateGrid, "Crate", "Blocks hide inside. Each block you clear counts it down until it breaks!"),
        new(UnlockItemType.DoorColorChanger, "Color Door", "It changes color whenever you clear a block. Its ends show what comes next!"),
        new(UnlockItemType.DoorLock, "Locked Door", "It is chained shut. Clear blocks with keys to open the lock!"),
        new(UnlockItemType.DoorSizeChanger, "Sliding Door", "It grows or shrinks whenever you clear a block. Its arrows show which way!"),
        new(UnlockItemType.CombinedLock, "Padlock", "Padlocked blocks move together and can't leave. Clear other blocks to open it!"),
        new(UnlockItemType.HiddenColor, "Mystery Block", "It moves, but can't leave yet. Clear other blocks to reveal its color!"),
        new(UnlockItemType.CountBomb, "Dynamite", "It counts down with every block that leaves. Get it out before it hits zero!"),
    ];
}
