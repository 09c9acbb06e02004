/*
 * Boots a world on a temporary data folder through HeadStart, waits until the head start is over,
 * then disposes it and steps the world once by hand to see that the boot still stands.
 */
using System.Diagnostics;
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class HeadStartTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("prism-push-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void The_boot_goes_on_by_itself_as_far_as_the_first_level_and_then_leaves_the_world_to_the_host()
    {
        using var world = new World(new WorldSettings { DataFolder = _folder.FullName });
        using (var headStart = new HeadStart(world, PrismPushGame.HasBooted))
        {
            // Gives up after a minute, so a boot that hangs fails at the assertion below instead
            // of blocking the run.
            for (var watch = Stopwatch.StartNew(); !headStart.IsOver && watch.Elapsed < TimeSpan.FromMinutes(1); Thread.Sleep(10))
            {
            }

            Assert.True(headStart.Between(() => headStart.IsOver && PrismPushGame.HasBooted()));
        }

        // The host's frames go on from there.
        world.Step(0.01f);
        Assert.True(PrismPushGame.HasBooted());
    }
}
