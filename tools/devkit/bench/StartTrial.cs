using System.Diagnostics;
using PrismPush.Desktop;

namespace PrismPush.DevKit.Bench;

/// <summary>Starts the real program on an empty data folder, and clicks on a piece until the board answers.</summary>
internal static class StartTrial
{
    private const int Starts = 5;

    // The first touch takes a heart.
    private const string FirstTouchLog = "till to full health";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The median time from starting the process to the first touch that the level takes, in milliseconds.</summary>
    public static double Run()
    {
        List<double> times = [.. Enumerable.Range(0, Starts).Select(_ => StartOnce()).Order()];
        Console.Error.WriteLine($"Starts: {string.Join(", ", times.Select(time => $"{time:0} ms"))}");
        return times[Starts / 2];
    }

    private static double StartOnce()
    {
        var folder = Directory.CreateTempSubdirectory("prism-push-");
        using var screen = new VirtualScreen(PixelSize.Portrait);
        using var mouse = Launch(screen, "xdotool", "mousemove 170 600 click --repeat 3000 --delay 10 1".Split(' '));
        var clock = Stopwatch.StartNew();
        var program = typeof(DesktopHost).Assembly.Location;
        using var game = Launch(
            screen, "dotnet", [program, "--data-dir", folder.FullName, "--size", $"{PixelSize.Portrait}", "--verbose"]);
        try
        {
            var touched = Task.Run(() => AwaitLog(game, FirstTouchLog));
            return touched.Wait(Patience) && touched.Result
                ? clock.Elapsed.TotalMilliseconds
                : throw new LaunchException("The game never reached its first level.");
        }
        finally
        {
            mouse.Kill();
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static bool AwaitLog(Process game, string text)
    {
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains(text))
            {
                return true;
            }
        }

        return false;
    }

    private static Process Launch(VirtualScreen screen, string program, string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = screen.Name } })!;
}
