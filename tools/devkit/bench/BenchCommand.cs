using System.CommandLine;
using System.Diagnostics;
using PrismPush.Desktop;

namespace PrismPush.DevKit.Bench;

/// <summary>Measures speed and memory: figures go to standard output, and what lies behind them to standard error.</summary>
internal sealed class BenchCommand : Command
{
    private static readonly OrderedDictionary<string, Action> Trials = new()
    {
        ["start"] = () =>
        {
            var (milliseconds, megabytes) = StartTrial.Run();
            Print("start_ms", milliseconds);
            Print("start_rss_mb", megabytes);
        },
        ["drag"] = InStudio(studio =>
        {
            var drag = DragTrial.Run(studio);
            Print("update_p99_ms", drag.Percentile(99, frame => frame.LogicMs));
            Print("frame_ms", drag.Percentile(50, frame => frame.WholeMs));
            Print("drag_alloc_bytes", drag.Average(frame => frame.AllocatedBytes));
        }),
        ["tour"] = InStudio(studio =>
        {
            Print("worst_frame_ms", Math.Max(TourTrial.Run(studio), ScrollTrial.Run(studio)));
            Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));
        }),
        ["load"] = InStudio(studio => Print("level_load_ms", LoadTrial.LoadFullest(studio))),
        ["growth"] = InStudio(studio => Print("growth_percent", LoadTrial.Growth(studio))),
    };

    public BenchCommand()
        : base("bench", "Measures speed and memory, and prints a 'name value' line for each figure.")
    {
        var trial = new Argument<string?>("TRIAL") { Description = "Default: all.", Arity = ArgumentArity.ZeroOrOne };
        trial.AcceptOnlyFromAmong([.. Trials.Keys]);
        Arguments.Add(trial);
        SetAction(line => line.GetValue(trial) is { } name ? Run(name) : Trials.Keys.Max(RunApart));
    }

    private static int Run(string trial)
    {
        Trials[trial]();
        return 0;
    }

    /// <summary>Runs a trial in a process of its own, so that it finds no cache that another has filled.</summary>
    private static int RunApart(string trial)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", trial]);
        process.WaitForExit();
        return process.ExitCode == 0 ? 0 : 1;
    }

    private static Action InStudio(Action<Studio> trial) => () =>
    {
        using var studio = Studio.OnScreen(PixelSize.Portrait);
        trial(studio);
    };

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
