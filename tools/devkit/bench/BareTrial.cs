using System.Diagnostics;
using PrismPush.Desktop;

namespace PrismPush.DevKit.Bench;

/// <summary>Measures the bare window, in processes of its own, as the game's trials measure the game.</summary>
internal static class BareTrial
{
    private const int Starts = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    /// <summary>The median time from starting the process to its first picture, in milliseconds.</summary>
    public static double StartMs()
    {
        List<double> times = [.. Enumerable.Range(0, Starts).Select(_ => StartOnce()).Order()];
        Console.Error.WriteLine($"Bare starts: {string.Join(", ", times.Select(time => $"{time:0} ms"))}");
        return times[Starts / 2];
    }

    /// <summary>Its frame of meshes, its idle cores and its peak memory, by the names that it prints them under.</summary>
    public static Dictionary<string, double> Figures()
    {
        using var screen = new VirtualScreen(PixelSize.Portrait);
        using var window = Launch(screen, "all");
        Dictionary<string, double> figures = [];
        while (window.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var name, var value])
            {
                figures[name] = double.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
            }
        }

        return window.WaitForExit(Patience) && window.ExitCode == 0
            ? figures
            : throw new LaunchException("The bare window failed.");
    }

    private static double StartOnce()
    {
        using var screen = new VirtualScreen(PixelSize.Portrait);
        var clock = Stopwatch.StartNew();
        using var window = Launch(screen, "start");
        while (window.StandardOutput.ReadLine() is { } line)
        {
            if (line == BareWindowCommand.ShownLine)
            {
                var shown = clock.Elapsed.TotalMilliseconds;
                window.WaitForExit();
                return shown;
            }
        }

        throw new LaunchException("The bare window never showed its picture.");
    }

    private static Process Launch(VirtualScreen screen, string part) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(BareTrial).Assembly.Location, "bare-window", part])
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = screen.Name },
        })!;
}
