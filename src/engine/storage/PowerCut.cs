namespace PrismPush.Engine.Storage;

/// <summary>
/// Stops the disk in the middle of the game's writes, as a kill or a power cut would, so that a test or a soak can end a
/// run between any two steps of a write: a draft written, renamed over its file, the folder synced.
/// </summary>
/// <remarks>Once it strikes, every later step of the run is skipped as if it had been taken, and the run is dropped.</remarks>
public static class PowerCut
{
    private static readonly PerRun<Cut> Run = new(() => new());

    /// <summary>Whether a step has been skipped in this run.</summary>
    public static bool HasStruck => Run.Value.StepsLeft < 0;

    /// <summary>Is called before each step that reaches the disk in this run: the moment to see what a write takes.</summary>
    public static Action? BeforeStep
    {
        get => Run.Value.BeforeStep;
        set => Run.Value.BeforeStep = value;
    }

    /// <summary>Lets so many more steps of writing reach the disk in this run, and none after them.</summary>
    /// <param name="onStrike">
    /// Is called as the first step is skipped, before the game goes on: the moment to end whatever else a kill would end.
    /// </param>
    public static void After(int steps, Action? onStrike = null) => (Run.Value.StepsLeft, Run.Value.OnStrike) = (steps, onStrike);

    /// <summary>Whether the next step of a write may reach the disk.</summary>
    internal static bool Spares()
    {
        var run = Run.Value;
        if (run.StepsLeft is not null && --run.StepsLeft < 0)
        {
            if (run.StepsLeft == -1)
            {
                run.OnStrike?.Invoke();
            }

            return false;
        }

        run.BeforeStep?.Invoke();
        return true;
    }

    private sealed class Cut
    {
        public int? StepsLeft { get; set; }

        public Action? OnStrike { get; set; }

        public Action? BeforeStep { get; set; }
    }
}
