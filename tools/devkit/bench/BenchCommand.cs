using System.CommandLine;
using System.Diagnostics;
using PrismPush.Desktop;

namespace PrismPush.DevKit.Bench;

/// <summary>Measures the game's speed and memory: figures go to standard output, and what lies behind them to standard error.</summary>
internal sealed class BenchCommand : Command
{
    private const string Start = "start", Tour = "tour", Drag = "drag", Loads = "loads";

    public BenchCommand()
        : base("bench", "Measures speed and memory, and prints a 'name value' line for each figure.")
    {
        var trials = new Argument<string[]>("TRIAL") { Description = "The trials to run. Default: all." };
        trials.AcceptOnlyFromAmong(Start, Tour, Drag, Loads);
        Arguments.Add(trials);
        SetAction(line => Run(line.GetValue(trials) is [_, ..] chosen ? chosen : [Start, Tour, Drag, Loads]));
    }

    private static void Run(string[] trials)
    {
        if (trials.Contains(Start))
        {
            Print("start_ms", StartTrial.Run());
        }

        using var studio = Studio.OnScreen(PixelSize.Portrait);

        // The tour comes first, while the process has yet to run or draw anything.
        if (trials.Contains(Tour))
        {
            Print("worst_frame_ms", Math.Max(TourTrial.Run(studio), ScrollTrial.Run(studio)));
            Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));
        }

        if (trials.Contains(Drag))
        {
            var drag = DragTrial.Run(studio);
            Print("update_p99_ms", drag.Percentile(99, frame => frame.LogicMs));
            Print("frame_ms", drag.Percentile(50, frame => frame.WholeMs));
            Print("drag_alloc_bytes", drag.Average(frame => frame.AllocatedBytes));
        }

        if (trials.Contains(Loads))
        {
            Print("level_load_ms", LoadTrial.LoadFullest(studio));
            Print("growth_percent", LoadTrial.Growth(studio));
        }
    }

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
}
