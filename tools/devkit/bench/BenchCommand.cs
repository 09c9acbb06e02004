/*
 * Runs trials by name and prints a line for each figure. Given a name, the command runs that trial
 * in its own process; given none, RunAll starts the program again for each trial in turn, passes
 * on what it prints and gathers the figures. The ratios come last, since the two figures of a
 * ratio can come from different processes. A name printed in Trials must match its spelling in
 * Ratios, or that ratio is left out without a word.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using PrismPush.Desktop;

namespace PrismPush.DevKit.Bench;

/// <summary>Measures speed and memory: figures go to standard output, and what lies behind them to standard error.</summary>
internal sealed class BenchCommand : Command
{
    // Each figure of the game over the bare window's figure that it is weighed against.
    private static readonly (string Ratio, string Figure, string Bare)[] Ratios =
    [
        ("idle_level_ratio", "idle_level_cores", "bare_idle_cores"),
        ("idle_home_ratio", "idle_home_cores", "bare_idle_cores"),
        ("start_ratio", "start_ms", "bare_start_ms"),
        ("start_rss_ratio", "start_rss_mb", "bare_rss_mb"),
        ("rss_ratio", "rss_mb", "bare_rss_mb"),
        ("level_load_ratio", "level_load_ms", "bare_frame_ms"),
        ("worst_frame_ratio", "worst_frame_ms", "bare_frame_ms"),
    ];

    /// <summary>
    /// The keys are also the values that the command line accepts, and their order is the order in
    /// which RunAll goes through them. Nothing is measured until Run calls an entry.
    /// </summary>
    private static readonly OrderedDictionary<string, Action> Trials = new()
    {
        ["bare"] = () =>
        {
            Print("bare_start_ms", BareTrial.StartMs());
            // A figure missing from the child's output throws at its lookup below and so fails the
            // trial.
            var figures = BareTrial.Figures();
            Print("bare_frame_ms", figures["frame_ms"]);
            Print("bare_rss_mb", figures["rss_mb"]);
            Print("bare_idle_cores", figures["idle_cores"]);
        },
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
            // The peak of the whole process, so it covers the tour and the scrolling, both
            // finished by now.
            Print("rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));
        }),
        ["idle"] = () =>
        {
            Print("idle_level_cores", IdleTrial.Level20());
            Print("idle_home_cores", IdleTrial.Home());
        },
        ["load"] = InStudio(studio => Print("level_load_ms", LoadTrial.LoadFullest(studio))),
        ["growth"] = InStudio(studio => Print("growth_percent", LoadTrial.Growth(studio))),
    };

    public BenchCommand()
        : base("bench", "Measures speed and memory, and prints a 'name value' line for each figure.")
    {
        var trial = new Argument<string?>("TRIAL") { Description = "Default: all.", Arity = ArgumentArity.ZeroOrOne };
        trial.AcceptOnlyFromAmong([.. Trials.Keys]);
        Arguments.Add(trial);
        SetAction(line => line.GetValue(trial) is { } name ? Run(name) : RunAll());
    }

    private static int RunAll()
    {
        Dictionary<string, double> figures = [];
        // Max draws every trial through the lazy query, so a failed one does not stop the rest,
        // and the result is 1 if any failed.
        var failed = Trials.Keys.Select(trial => RunApart(trial, figures)).Max();
        Print("machine_cores", Environment.ProcessorCount);
        foreach (var (ratio, figure, bare) in Ratios)
        {
            // A trial that failed may have left out either figure; its ratio is then skipped, as
            // it is when the bare figure is zero. With 0.3 cores against 0.1 the ratio is 3.
            if (figures.TryGetValue(figure, out var value) && figures.TryGetValue(bare, out var against) && against > 0)
            {
                Print(ratio, value / against);
            }
        }

        return failed;
    }

    private static int Run(string trial)
    {
        Trials[trial]();
        return 0;
    }

    /// <summary>Runs a trial in a process of its own, so that it finds no cache that another has filled.</summary>
    /// <param name="figures">Where to note the figures that it prints.</param>
    private static int RunApart(string trial, Dictionary<string, double> figures)
    {
        // Standard error is not redirected, so the child's notes go straight to where this process
        // writes its own.
        var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", trial])
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            // "start_ms 812.5" is noted; a line with more words, or without a number, is only
            // passed on.
            if (line.Split(' ') is [var name, var text] && double.TryParse(text, CultureInfo.InvariantCulture, out var value))
            {
                figures[name] = value;
            }
        }

        // Reading to the end of the output comes first, since a child blocked on a full pipe would
        // never exit.
        process.WaitForExit();
        return process.ExitCode == 0 ? 0 : 1;
    }

    /// <summary>
    /// Wraps a trial so that its studio is opened only when the trial runs, and closed even if it
    /// throws.
    /// </summary>
    private static Action InStudio(Action<Studio> trial) => () =>
    {
        using var studio = Studio.OnScreen(PixelSize.Portrait);
        trial(studio);
    };

    /// <summary>
    /// The invariant culture keeps the decimal point that RunApart parses. Three decimals are kept,
    /// so RunAll divides rounded figures.
    /// </summary>
    private static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
}
