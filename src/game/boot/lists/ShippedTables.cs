using System.Runtime.CompilerServices;

namespace ZuboGames.Boot;

/// <summary>
/// The shipped tables that the boot reads before the first level, each kept by its type for the whole process once read.
/// </summary>
public static class ShippedTables
{
    // In the order in which the boot first asks for them.
    private static readonly Type[] KeptBy =
    [
        typeof(AppSettings),
        typeof(CommonLocalNotificationData),
        typeof(SaveSerializer),
        typeof(WinStreakPrizes),
        typeof(LavaQuestCommonData),
        typeof(BullseyeCommonData),
        typeof(LeagueCommonData),
        typeof(CommonProfileData),
        typeof(StandInStore),
    ];

    /// <summary>
    /// Reads them on a thread of its own, while the host opens its window and the backend starts, so that the boot finds
    /// them read. A boot that asks for a table while it is being read waits for it; one that cannot be read fails the boot
    /// just as it would have without this.
    /// </summary>
    public static void ReadAhead() => new Thread(ReadAll) { Name = "Read-ahead", IsBackground = true }.Start();

    private static void ReadAll()
    {
        foreach (var type in KeptBy)
        {
            try
            {
                RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            }
            catch (TypeInitializationException)
            {
                // The runtime keeps the failure, and hands it to the boot when it asks.
            }
        }
    }
}
