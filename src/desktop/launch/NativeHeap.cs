using System.Runtime.InteropServices;

namespace PrismPush.Desktop;

/// <summary>Has the GNU C library give freed memory back, which it otherwise hoards for every thread and every large picture.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3, MostArenas = -8;

    private static readonly nint Library = NativeLibrary.TryLoad("libc.so.6", out var library) ? library : 0;

    public static unsafe void KeepLean()
    {
        if (Export("mallopt") is { } export)
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(MmapThreshold, 256 << 10);
            setOption(TrimThreshold, 4 << 20);
            setOption(MostArenas, 2);
        }
    }

    /// <summary>Returns the free pages inside the heap, which only freed memory at its very top would otherwise do.</summary>
    public static unsafe void GiveBack()
    {
        if (Export("malloc_trim") is { } export)
        {
            _ = ((delegate* unmanaged<nuint, int>)export)(0);
        }
    }

    private static nint? Export(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out var export) ? export : null;
}
