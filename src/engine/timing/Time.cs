namespace PrismPush.Engine.Timing;

/// <summary>The three clocks of a run: game time, which can be slowed or held; real time; and the calendar.</summary>
public static class Time
{
    public const float FixedDeltaTime = 0.02f;

    /// <summary>How often a second the ambient clock moves on.</summary>
    public const int AmbientSteps = 4;

    // After a long frame the fixed steps give up on the rest rather than make the next frame longer still.
    private const float MostFixedBacklog = 10 * FixedDeltaTime;

    private static readonly PerRun<Clocks> State = new(() => new Clocks());

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => State.Value.Scale;
        set => State.Value.Scale = value;
    }

    public static float DeltaTime => State.Value.Delta;

    public static float UnscaledDeltaTime => State.Value.UnscaledDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Elapsed => State.Value.Elapsed;

    /// <summary>Seconds of frames since the start, whatever the scale.</summary>
    public static double UnscaledElapsed => State.Value.UnscaledElapsed;

    public static int FrameCount => State.Value.Frame;

    /// <summary>
    /// Real time for ambient motion, such as a glow's breath or a backdrop's drift: it moves on only <see cref="AmbientSteps"/>
    /// times a second, so that a host can leave a screen on which nothing else moves alone in between.
    /// </summary>
    public static double AmbientElapsed => Ambient(UnscaledElapsed);

    /// <summary>How far the ambient clock moved on in this frame: mostly not at all.</summary>
    public static float AmbientDeltaTime => (float)(AmbientElapsed - Ambient(UnscaledElapsed - UnscaledDeltaTime));

    /// <summary>How fast game time runs now, holds included.</summary>
    internal static float Rate => State.Value.Holders.Count > 0 ? 0 : State.Value.Scale;

    /// <summary>Real seconds from the last frame to the next step of the ambient clock.</summary>
    internal static double SecondsToAmbientStep =>
        (Math.Floor(UnscaledElapsed * AmbientSteps + AmbientSlack) + 1) / AmbientSteps - UnscaledElapsed;

    public static TimeProvider Clock => World.Current.Settings.Clock;

    public static DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Clock.GetLocalNow().DateTime;

    /// <summary>Stops game time, leaving <see cref="Scale"/> as it is, until every holder has let go.</summary>
    public static void Hold(object holder) => State.Value.Holders.Add(holder);

    public static void Release(object holder) => State.Value.Holders.Remove(holder);

    // Frame lengths are rounded, so that a frame meant to end on a step may fall a hair short of it.
    private const double AmbientSlack = 1e-4;

    private static double Ambient(double unscaled) => Math.Floor(unscaled * AmbientSteps + AmbientSlack) / AmbientSteps;

    internal static void Advance(float seconds)
    {
        var clocks = State.Value;
        clocks.Frame++;
        clocks.UnscaledDelta = seconds;
        clocks.UnscaledElapsed += seconds;
        clocks.Delta = clocks.Holders.Count > 0 ? 0 : seconds * clocks.Scale;
        clocks.Elapsed += clocks.Delta;
        clocks.FixedBacklog = MathF.Min(clocks.FixedBacklog + clocks.Delta, MostFixedBacklog);
    }

    internal static bool TakeFixedStep()
    {
        var clocks = State.Value;
        if (clocks.FixedBacklog < FixedDeltaTime)
        {
            return false;
        }

        clocks.FixedBacklog -= FixedDeltaTime;
        return true;
    }

    private sealed class Clocks
    {
        public readonly HashSet<object> Holders = [];
        public float Scale = 1, Delta, UnscaledDelta, FixedBacklog;
        public double Elapsed, UnscaledElapsed;
        public int Frame;
    }
}
