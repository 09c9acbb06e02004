using System.Runtime.InteropServices;

namespace PrismPush.Desktop;

/// <summary>Has the GNU C library give freed memory back, which it otherwise hoards for every thread and every large picture.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3, MostArenas = -8;

    public static unsafe void KeepLean()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, "mallopt", out var export))
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(MmapThreshold, 256 << 10);
            setOption(TrimThreshold, 4 << 20);
            setOption(MostArenas, 2);
        }
    }
}
