using System.Diagnostics;

namespace PrismPush.DevKit.Bench;

/// <summary>Loads levels, to see what one costs and what many leave behind.</summary>
internal static class LoadTrial
{
    private const int EarlyLoad = 20, LateLoad = 200;

    /// <summary>The milliseconds of all frames between the cover's two fades, the first that shows the board included.</summary>
    public static double LoadFullest(Studio studio)
    {
        using var game = TestGame.Start(new() { Level = FullestLevel.Number - 1, HasBackend = true });
        var meter = new FrameMeter(studio, game);
        meter.Measure(() => game.Wait(1));
        var frames = Load(game, meter, FullestLevel.Number);

        // A simulated run leaves out the two collections that a real load makes.
        var collecting = Stopwatch.StartNew();
        GC.Collect();
        GC.Collect();
        var collections = collecting.Elapsed.TotalMilliseconds;
        Console.Error.WriteLine($"Load: {string.Join(" + ", frames.Select(frame => $"{frame.WholeMs:0.0} ({frame.LogicMs:0.0})"))}, collecting {collections:0.0} ms");
        return frames.Sum(frame => frame.WholeMs) + collections;
    }

    /// <summary>Loads and draws the catalogue's levels in turn; by what percentage heap and textures grow meanwhile.</summary>
    public static double Growth(Studio studio)
    {
        using var game = TestGame.Start(new() { Level = 1, HasBackend = true });
        var early = MemoryAfter(studio, game, 1, EarlyLoad);
        var late = MemoryAfter(studio, game, EarlyLoad + 1, LateLoad);
        return 100.0 * (late - early) / early;
    }

    private static long MemoryAfter(Studio studio, TestGame game, int firstLevel, int lastLevel)
    {
        var meter = new FrameMeter(studio, game);
        for (var level = firstLevel; level <= lastLevel; level++)
        {
            Load(game, meter, level);
        }

        // What the script has recorded is not the game's.
        game.Host.Voices.Clear();
        var (heap, textures) = (GC.GetTotalMemory(forceFullCollection: true), studio.Renderer.TextureBytes);
        Console.Error.WriteLine($"After {lastLevel} loads: heap {heap >> 10} KB, textures {textures >> 10} KB");
        return heap + textures;
    }

    /// <summary>Draws all frames between the cover's two fades, the first that shows the board included.</summary>
    private static List<FrameCost> Load(TestGame game, FrameMeter meter, int level)
    {
        game.Levels.SetLevelIndex_Force(level);
        game.Levels.Restarted = true;
        game.Levels.ConfigureAndLoadLevel();
        var cover = game.Step(2).Find<LoadingWindow>();
        game.WaitUntil(() => cover.Root.Alpha == 1);
        var frames = meter.Measure(() => game.WaitUntil(() => cover is { IsDisappearing: true, Root.Alpha: < 1 }));
        game.WaitForLevel();
        return frames;
    }
}
