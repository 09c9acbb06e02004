using System.Runtime.CompilerServices;

namespace PrismPush.Engine.Routines;

/// <summary>
/// Something to wait for: a routine yields it, an async method awaits it. Its time counts from when it is made.
/// </summary>
public sealed class Wait
{
    private readonly Func<bool> _isOver;
    private readonly Func<double> _secondsLeft;
    private CancellationToken _cancellation;

    private Wait(Func<bool> isOver, Func<double>? secondsLeft = null)
    {
        _isOver = isOver;
        _secondsLeft = secondsLeft ?? Unforeseeable;
    }

    /// <summary>After the late updates of this frame, or of the next when those are past.</summary>
    public static Wait EndOfFrame => new(static () => true, Now) { IsForEndOfFrame = true };

    public static Wait NextFrame => Frames(1);

    public bool IsOver => _cancellation.IsCancellationRequested || _isOver();

    internal bool IsForEndOfFrame { get; private init; }

    public static Wait Frames(int count)
    {
        var due = Time.FrameCount + count;
        return new Wait(() => Time.FrameCount >= due, Now);
    }

    /// <summary>Seconds of game time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => On(static () => Time.Elapsed, static () => Time.Rate, seconds);

    /// <summary>Seconds that pass whatever the time scale, and at least until the next frame.</summary>
    public static Wait RealSeconds(float seconds) => On(static () => Time.UnscaledElapsed, static () => 1, seconds);

    /// <summary>Asks once a frame; there is no pause if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(condition);

    public static Wait While(Func<bool> condition) => new(() => !condition());

    /// <summary>Ends the wait early on cancellation; awaiting it then throws, which quietly ends a forgotten task.</summary>
    public Wait Unless(CancellationToken cancellation)
    {
        _cancellation = cancellation;
        return this;
    }

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Real seconds from the last frame until the wait ends by itself: none for a frame, infinity for a condition.</summary>
    internal double SecondsLeft => _cancellation.IsCancellationRequested ? 0 : _secondsLeft();

    private static double Now() => 0;

    private static double Unforeseeable() => double.PositiveInfinity;

    /// <param name="rate">How fast the clock runs against real time.</param>
    private static Wait On(Func<double> clock, Func<float> rate, float seconds)
    {
        // Frame lengths are rounded, so that sixty sixtieths fall a hair short of a second.
        const double Slack = 1e-5;
        var (frame, due) = (Time.FrameCount, clock() + seconds - Slack);
        return new Wait(
            () => Time.FrameCount > frame && clock() >= due,
            () => rate() > 0 ? Math.Max(0, (due - clock()) / rate()) : double.PositiveInfinity);
    }

    public readonly struct Awaiter(Wait wait) : INotifyCompletion
    {
        public bool IsCompleted => !wait.IsForEndOfFrame && wait.IsOver;

        public void OnCompleted(Action continuation) => RoutineScheduler.Owned.Start(Continue(wait, continuation));

        public void GetResult() => wait._cancellation.ThrowIfCancellationRequested();

        private static IEnumerator Continue(Wait wait, Action continuation)
        {
            yield return wait;
            continuation();
        }
    }
}
