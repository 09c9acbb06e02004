/*
 * Feeds a YoungGeneration a sequence of frames, each with the total bytes allocated and the number
 * of collections so far, and compares its answers with a table. The object remembers where its
 * count began, so the frames must be asked in order.
 */
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class YoungGenerationTests
{
    private const long Half = 2 << 20;

    [Fact]
    public void It_is_half_full_once_half_has_been_allocated_since_its_last_collection_whoever_made_that()
    {
        // The first frame sets the starting point, so 10 MiB already allocated do not count. After
        // the fourth collection the count starts at 13 MiB: 14 is one short of the 2 MiB in Half,
        // and 15 reaches it.
        var young = new YoungGeneration(Half);
        (long Allocated, int Collections, bool IsHalfFull)[] frames =
        [
            (Allocated: 10 << 20, Collections: 3, IsHalfFull: false),
            (Allocated: (10 << 20) + Half - 1, Collections: 3, IsHalfFull: false),
            (Allocated: (10 << 20) + Half, Collections: 3, IsHalfFull: true),

            // The collector's own collection, or the one that the last frame asked for, starts the count again.
            (Allocated: (13 << 20), Collections: 4, IsHalfFull: false),
            (Allocated: (14 << 20), Collections: 4, IsHalfFull: false),
            (Allocated: (15 << 20), Collections: 4, IsHalfFull: true),
            (Allocated: (15 << 20), Collections: 5, IsHalfFull: false),
            (Allocated: (15 << 20), Collections: 5, IsHalfFull: false),
        ];

        Assert.Equal(frames.Select(frame => frame.IsHalfFull), frames.Select(frame => young.IsHalfFull(frame.Allocated, frame.Collections)));
    }
}
