using System.Diagnostics;
using PrismPush.Desktop;

namespace PrismPush.DevKit.Bench;

/// <summary>Starts the real program on a player's data folder, leaves it alone, and measures what a still screen costs.</summary>
internal static class IdleTrial
{
    // Past the first levels, whose hints move, and on a level that brings nothing new.
    private const int Level = 20;

    private const string LoadedLog = "Loaded level";

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(4);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The cores that a focused level uses with nothing moving, before its first touch.</summary>
    public static double Level20() => Run("""{ "home_screen_show_level": 1000 }""");

    /// <summary>The cores that the home screen uses.</summary>
    public static double Home() => Run(config: null);

    private static double Run(string? config)
    {
        var folder = Directory.CreateTempSubdirectory("prism-push-");
        try
        {
            Prepare(folder.FullName);
            // The terminal hears of the loaded level only in a verbose run.
            string[] options =
                ["--data-dir", Path.Combine(folder.FullName, "data"), "--size", $"{PixelSize.Portrait}", "--verbose"];
            if (config is not null)
            {
                var file = Path.Combine(folder.FullName, "config.json");
                File.WriteAllText(file, config);
                options = [.. options, "--config", file];
            }

            return Watched(options);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Leaves a player at the level in the folder, as a game that was closed there would.</summary>
    private static void Prepare(string folder)
    {
        using var game = TestGame.Start(new() { Level = Level });
        game.Quit();
        CopyFolder(game.DataFolder, Path.Combine(folder, "data"));
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from))
        {
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        }

        foreach (var folder in Directory.EnumerateDirectories(from))
        {
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
        }
    }

    private static double Watched(string[] options)
    {
        using var screen = new VirtualScreen(PixelSize.Portrait);
        var start = new ProcessStartInfo("dotnet", [typeof(DesktopHost).Assembly.Location, .. options])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = screen.Name },
        };
        using var game = Process.Start(start)!;
        try
        {
            var loaded = new TaskCompletionSource();
            game.OutputDataReceived += (_, line) =>
            {
                if (line.Data?.Contains(LoadedLog) == true)
                {
                    loaded.TrySetResult();
                }
            };
            game.BeginOutputReadLine();
            if (!loaded.Task.Wait(Patience))
            {
                throw new LaunchException("The game never loaded its level.");
            }

            Thread.Sleep(Settling);
            var (before, clock) = (game.TotalProcessorTime, Stopwatch.StartNew());
            Thread.Sleep(Watch);
            game.Refresh();
            return (game.TotalProcessorTime - before) / clock.Elapsed;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
