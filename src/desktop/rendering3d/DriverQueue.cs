using System.Runtime.InteropServices;

namespace PrismPush.Desktop;

/// <summary>
/// Has the driver draw what a pass has queued whenever the pass has queued very many triangles. A software driver sorts
/// a whole pass into tiles before it draws any of it, and a burst of a thousand crumbs would otherwise hold tens of
/// megabytes of its memory until the pass ends. What is drawn, and in what order, stays the same; no board alone comes
/// near the limit, so that only such bursts ever wait for it.
/// </summary>
internal static partial class DriverQueue
{
    private const int TrianglesPerWait = 30_000;

    private static int s_queued;

    public static void Add(int triangles)
    {
        s_queued += triangles;
        if (s_queued >= TrianglesPerWait)
        {
            s_queued = 0;
            DrawQueued();
        }
    }

    /// <summary>Starts counting anew, once a pass is over.</summary>
    public static void EndPass() => s_queued = 0;

    [LibraryImport("libGL.so.1", EntryPoint = "glFinish")]
    private static partial void DrawQueued();
}
