/*
 * Keeps one flag per kind in SaveSystem under a key made by GetSaveKey, and holds no copy itself.
 * Initialize carries over flags stored under the former keys, so IsUnlocked needs to look at the
 * current key only.
 */
namespace ZuboGames.Game.UnlockItems;

/// <summary>Remembers which kinds of level feature the player has been introduced to.</summary>
public sealed class UnlockItemSystem : BaseSystem<UnlockItemSystem>
{
    #pragma warning disable CA1707 // The game's rules give this name.
    public const string UNLOCKED_ITEM_SAVE_KEY = "UnlockSystem_ItemUnlocked_";
    #pragma warning restore CA1707

    /// <summary>Early versions ended each key with this.</summary>
    private const string FormerKeyEnding = " (ZuboGames.Game.UnlockItems.UnlockItem)";

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    public static UnlockItem GetUnlockItem(UnlockItemType kind) =>
        UnlockItemDatas.UnlockItems.First(item => item.UnlockItemType == kind);

    /// <summary>
    /// The member's name becomes part of the key, as in "UnlockSystem_ItemUnlocked_Bomb", so
    /// renaming a kind would orphan its saved flag.
    /// </summary>
    public static string GetSaveKey(UnlockItemType kind) => UNLOCKED_ITEM_SAVE_KEY + kind;

    public bool IsUnlocked(UnlockItemType kind) => Save.Get(GetSaveKey(kind), false);

    public void SetUnlocked(UnlockItemType kind) => Save.Set(GetSaveKey(kind), true);

    protected override void Initialize()
    {
        Log.Info("#UNLOCK ITEM SYSTEM#, Unlock Item System is initializing...");
        // Old flags are left in place, so a kind found here is set again at each start.
        foreach (var kind in Enum.GetValues<UnlockItemType>().Where(kind => Save.Get(GetSaveKey(kind) + FormerKeyEnding, false)))
        {
            SetUnlocked(kind);
        }

        Log.Info("#UNLOCK ITEM SYSTEM#, Unlock Item System is initialized.");
    }
}
