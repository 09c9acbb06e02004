using System.Runtime.InteropServices;

namespace PrismPush.Desktop;

/// <summary>The rights that the system takes from every file and folder that the program makes.</summary>
internal static partial class CreationMask
{
    // Every right of the group and of others.
    private const uint GroupAndOthers = 0b000_111_111;

    /// <summary>
    /// Has whatever the program makes from now on belong to its user alone: the backend's database and the log of a run hold
    /// the player's data as well as the files that the game writes itself, which it makes so anyway.
    /// </summary>
    public static void KeepPrivate()
    {
        if (!OperatingSystem.IsWindows())
        {
            _ = umask(GroupAndOthers);
        }
    }

    [LibraryImport("libc", SetLastError = false)]
    private static partial uint umask(uint mask);
}
