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

    // Long enough for the first level to be up and for what the start left behind to be collected.
    private static readonly TimeSpan SettledAfter = TimeSpan.FromSeconds(3);

    /// <summary>
    /// The medians of the time from starting the process to the first touch that the level takes, in milliseconds, and of
    /// the memory that the process holds 3 seconds after its start, in megabytes.
    /// </summary>
    public static (double Milliseconds, double Megabytes) Run()
    {
        List<(double Milliseconds, double Megabytes)> starts = [.. Enumerable.Range(0, Starts).Select(_ => StartOnce())];
        List<double> times = [.. starts.Select(start => start.Milliseconds).Order()];
        List<double> sizes = [.. starts.Select(start => start.Megabytes).Order()];
        Console.Error.WriteLine($"Starts: {Listed(times, "ms")}; memory after {SettledAfter.TotalSeconds:0} s: {Listed(sizes, "MB")}");
        return (times[Starts / 2], sizes[Starts / 2]);
    }

    private static string Listed(IEnumerable<double> values, string unit) =>
        string.Join(", ", values.Select(value => $"{value:0} {unit}"));

    private static (double Milliseconds, double Megabytes) StartOnce()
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
            var time = touched.Wait(Patience) && touched.Result
                ? clock.Elapsed.TotalMilliseconds
                : throw new LaunchException("The game never reached its first level.");
            if (SettledAfter - clock.Elapsed is { Ticks: > 0 } rest)
            {
                Thread.Sleep(rest);
            }

            game.Refresh();
            return (time, game.WorkingSet64 / (double)(1 << 20));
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
                // The game must not stall on a full pipe while its memory is read.
                _ = game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
                return true;
            }
        }

        return false;
    }

    private static Process Launch(VirtualScreen screen, string program, string[] arguments) => Process.Start(
        new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, Environment = { ["DISPLAY"] = screen.Name } })!;
}
