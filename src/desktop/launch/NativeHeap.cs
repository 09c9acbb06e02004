using System.Runtime.InteropServices;

namespace PrismPush.Desktop;

/// <summary>Has the GNU C library give freed memory back, which it otherwise hoards for every thread and every large picture.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1, MmapThreshold = -3, MostArenas = -8;

    private static readonly nint Trim = Export("malloc_trim");
    private static int _trimmedAfterCollection;

    public static unsafe void KeepLean()
    {
        if (Export("mallopt") is var export and not 0)
        {
            var setOption = (delegate* unmanaged<int, int, int>)export;
            setOption(MmapThreshold, 256 << 10);
            setOption(TrimThreshold, 4 << 20);
            setOption(MostArenas, 2);
        }
    }

    /// <summary>After a full collection, as at a level load, gives back the pages that the freed pictures and buffers left.</summary>
    /// <remarks>The heap trims of itself only what lies at its top, and a load frees much in its middle.</remarks>
    public static unsafe void TrimAfterFullCollection()
    {
        var collections = GC.CollectionCount(GC.MaxGeneration);
        if (collections != _trimmedAfterCollection && Trim != 0)
        {
            _trimmedAfterCollection = collections;
            ((delegate* unmanaged<nuint, int>)Trim)(0);
        }
    }

    private static nint Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var export) ? export : 0;
}
