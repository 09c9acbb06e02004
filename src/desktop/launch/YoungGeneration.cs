namespace PrismPush.Desktop;

/// <summary>
/// Collects the young generation between frames once half of it is taken, so that a frame that makes much garbage, such as
/// one that starts a race and opens its board, finds room for it and is not stopped in the middle.
/// </summary>
/// <remarks>
/// Between frames little of what the young generation holds is still alive, and so a collection there is brief; inside a
/// frame that builds a screen, all that the screen is made of must be kept, and a collection there holds that frame up.
/// </remarks>
internal sealed class YoungGeneration(long halfFull)
{
    // Half of the most that the runtime's settings let the first generation take.
    private static readonly YoungGeneration Process = new(halfFull: 2 << 20);

    private long _allocatedAtCollection;
    private int _collections = -1;

    /// <summary>Collects it now if half of it is taken; a frame's host calls this between frames.</summary>
    /// <returns>Whether it collected.</returns>
    public static bool CollectIfHalfFull()
    {
        if (!Process.IsHalfFull(GC.GetTotalAllocatedBytes(), GC.CollectionCount(0)))
        {
            return false;
        }

        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        return true;
    }

    /// <param name="allocated">All that the process has allocated so far.</param>
    /// <param name="collections">How many times the young generation has been collected so far.</param>
    public bool IsHalfFull(long allocated, int collections)
    {
        if (collections != _collections)
        {
            (_allocatedAtCollection, _collections) = (allocated, collections);
            return false;
        }

        return allocated - _allocatedAtCollection >= halfFull;
    }
}
