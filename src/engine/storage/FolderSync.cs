using System.Runtime.InteropServices;

namespace PrismPush.Engine.Storage;

/// <summary>Takes a folder's list of names to the disk, so that a rename in it outlasts a power cut.</summary>
/// <remarks>Only where a folder opens as a file does: elsewhere, as on Windows, the rename is left to the system.</remarks>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = open(folder, ReadOnly);
        if (handle < 0)
        {
            return;
        }

        // A folder that cannot be synced still holds the rename; only its outlasting a power cut is less certain.
        _ = fsync(handle);
        _ = close(handle);
    }

    [DllImport("libc")]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    private static extern int fsync(int handle);

    [DllImport("libc")]
    private static extern int close(int handle);
}
