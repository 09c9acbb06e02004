using System.Runtime;
using PrismPush.Desktop;

namespace PrismPush.DevKit.Bench;

/// <summary>Loads levels, to see what one costs and what many leave behind.</summary>
internal static class LoadTrial
{
    private const int EarlyLoad = 20, LateLoad = 200;
    private const int LevelStride = 10;

    /// <summary>The milliseconds of all frames between the cover's two fades, the first that shows the board included.</summary>
    /// <remarks>
    /// As in the window, a frame under a cover that has not changed is not drawn again, and the game collects its garbage
    /// where the program does, in the frame in which it does.
    /// </remarks>
    public static double LoadFullest(Studio studio)
    {
        using var game = TestGame.Start(new() { Level = FullestLevel.Number - 1, HasBackend = true, CollectsGarbage = true });
        var meter = new FrameMeter(studio, game, drawsOnlyChanges: true);
        meter.Measure(() => game.Wait(1));

        // As the window does once its boot is over, so that the load's collection meets the heap that a player's meets.
        DesktopHost.GiveBackWhatTheBootLeft();
        var (compiled, compiling) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
        var (collections, paused) = (GC.CollectionCount(GC.MaxGeneration), GC.GetTotalPauseDuration());
        var frames = Load(game, meter, FullestLevel.Number);
        compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
        compiling = JitInfo.GetCompilationTime(currentThread: true) - compiling;
        collections = GC.CollectionCount(GC.MaxGeneration) - collections;
        paused = GC.GetTotalPauseDuration() - paused;

        // The game's collection is counted in the frame that makes it; the collector's pauses over the whole load, fades
        // included, say how much of the frames it took.
        Console.Error.WriteLine($"Loading: {frames.Summary()}");
        Console.Error.WriteLine($"Its frames: {string.Join("; ", frames)}");
        Console.Error.WriteLine($"Collecting garbage: {collections} full collections, all collections {paused.TotalMilliseconds:0.0} ms");

        // What the precompiled image lacks is compiled in the middle of the load.
        Console.Error.WriteLine($"Compiled during it: {compiled} methods in {compiling.TotalMilliseconds:0.0} ms");
        return frames.Sum(frame => frame.WholeMs);
    }

    /// <summary>By what percentage heap and textures grow from an early load to a late one.</summary>
    /// <remarks>It goes round every tenth level, so that both readings have met the same content, and differ by what leaked.</remarks>
    public static double Growth(Studio studio)
    {
        using var game = TestGame.Start(new() { Level = 1, HasBackend = true });
        var early = MemoryAfter(studio, game, 1, EarlyLoad);
        var late = MemoryAfter(studio, game, EarlyLoad + 1, LateLoad);
        return 100.0 * (late - early) / early;
    }

    private static long MemoryAfter(Studio studio, TestGame game, int firstLoad, int lastLoad)
    {
        var meter = new FrameMeter(studio, game);
        for (var load = firstLoad; load <= lastLoad; load++)
        {
            Load(game, meter, level: LevelStride * ((load - 1) % EarlyLoad + 1));
        }

        // What the script has recorded is not the game's.
        game.Host.Voices.Clear();
        game.Logged.ForgetAllButErrors();
        var (heap, textures) = (GC.GetTotalMemory(forceFullCollection: true), studio.Renderer.TextureBytes);
        Console.Error.WriteLine($"After {lastLoad} loads: heap {heap >> 10} KB, textures {textures >> 10} KB");
        return heap + textures;
    }

    /// <summary>Draws all frames between the cover's two fades, the first that shows the board included.</summary>
    private static List<FrameCost> Load(TestGame game, FrameMeter meter, int level)
    {
        game.Levels.SetLevelIndex_Force(level);
        game.Levels.Restarted = true;
        game.Levels.ConfigureAndLoadLevel();
        var cover = game.Step(2).Find<LoadingWindow>();

        // The fade is drawn as the window draws it, so that the cover is on the screen when the load begins.
        meter.Measure(() => game.WaitUntil(() => cover.Root.Alpha == 1));
        var frames = meter.Measure(() => game.WaitUntil(() => cover is { IsDisappearing: true, Root.Alpha: < 1 }));
        game.WaitForLevel();
        return frames;
    }
}
