namespace PrismPush.DevKit;

/// <summary>A whole soak: one random player after another, each from a save of their own, all decided by one seed.</summary>
internal static class Soak
{
    private const int SecondsPerPlayer = 10 * 60;

    /// <returns>How many faults it found. A fault ends its player's turn, and the next player starts.</returns>
    public static int Run(int seed, int minutes, TextWriter report, bool isVerbose = false)
    {
        var (seeds, tally) = (new Random(seed), new Tally());
        var (seconds, actions, faults) = (0d, 0, 0);
        while (seconds < minutes * 60)
        {
            var random = new Random(seeds.Next());
            var setup = RandomSetup.Draw(random);
            var journal = new Journal(tally, isVerbose ? report : TextWriter.Null);
            var session = new SoakSession(setup, random, journal, secondsBetweenMishaps: random.AnyOf(6, 15, 60));
            var fault = session.Play(Math.Min(SecondsPerPlayer, minutes * 60 - seconds));
            seconds += journal.Seconds;
            actions += session.Actions;
            if (fault is not null)
            {
                faults++;
                report.WriteLine($"FAULT: {fault}");
                report.WriteLine($"The player began at level {setup.Level ?? 1} with {setup.RemoteKeys.ToJsonString()}");
                report.WriteLine($"To repeat: ./dev.sh soak --seed {seed} --minutes {(int)(seconds / 60) + 1}");
                report.WriteLine();
            }
        }

        tally.WriteTo(report);
        report.WriteLine($"{actions} actions, {faults} faults");
        return faults;
    }
}
