namespace PrismPush.Engine.Input;

/// <summary>The mouse as a finger. The host reports what it does, and the game hears it early in the next frame.</summary>
public static class Pointer
{
    private static readonly PerRun<Tracker> State = new(() => new Tracker());

    /// <summary>Every press, wherever it lands.</summary>
    public static event Action<Finger> Pressed
    {
        add => State.Value.Pressed += value;
        remove => State.Value.Pressed -= value;
    }

    public static event Action<Finger> Released
    {
        add => State.Value.Released += value;
        remove => State.Value.Released -= value;
    }

    /// <summary>After a release, once the click that it made, if any, has run, and before anything else is reported.</summary>
    public static event Action<Finger> Answered
    {
        add => State.Value.Answered += value;
        remove => State.Value.Answered -= value;
    }

    private enum Gesture { Move, Press, Release, Scroll }

    /// <summary>Where the pointer is, in pixels, pressed or not.</summary>
    public static Vector2 Position => State.Value.Position;

    /// <summary>The finger that is down, if any.</summary>
    public static Finger? Finger => State.Value.Finger;

    public static bool IsDown => Finger is not null;

    public static void ReportMove(Vector2 pixel) => State.Value.Reports.Enqueue((Gesture.Move, pixel, 0));

    public static void ReportPress(Vector2 pixel) => State.Value.Reports.Enqueue((Gesture.Press, pixel, 0));

    public static void ReportRelease(Vector2 pixel) => State.Value.Reports.Enqueue((Gesture.Release, pixel, 0));

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public static void ReportScroll(Vector2 pixel, float notches) =>
        State.Value.Reports.Enqueue((Gesture.Scroll, pixel, notches));

    /// <summary>Whether a finger is down or a report waits, either of which the next frame must follow.</summary>
    internal static bool IsBusy => State.Value.Finger is not null || State.Value.Reports.Count > 0;

    internal static void Dispatch()
    {
        while (State.Value.Reports.TryDequeue(out var report))
        {
            Log.Guard(Follow, report);
        }
    }

    /// <summary>Lifts the finger without a click, since no release will be reported.</summary>
    internal static void Abandon()
    {
        State.Value.Reports.Clear();
        Log.Guard(static state => Release(state, mayClick: false), State.Value);
    }

    private static void Follow((Gesture Gesture, Vector2 Pixel, float Notches) report)
    {
        var state = State.Value;
        state.Position = report.Pixel;
        if (state.Finger is { } finger)
        {
            finger.ScreenPosition = report.Pixel;
            state.Router.Move(finger);
        }

        switch (report.Gesture)
        {
            case Gesture.Press when state.Finger is null:
                Press(state);
                break;
            case Gesture.Release:
                Release(state, mayClick: true);
                break;
            case Gesture.Scroll:
                PointerRouter.Wheel(report.Pixel, report.Notches);
                break;
        }
    }

    private static void Press(Tracker state)
    {
        state.Finger = new Finger(state.Position);
        state.Router.Aim(state.Finger);
        Log.Guard(state.Pressed, state.Finger);
        state.Router.Press();
    }

    private static void Release(Tracker state, bool mayClick)
    {
        if (state.Finger is { } finger)
        {
            state.Finger = null;
            finger.IsDown = false;
            Log.Guard(state.Released, finger);
            try
            {
                state.Router.Release(finger, mayClick);
            }
            finally
            {
                Log.Guard(state.Answered, finger);
            }
        }
    }

    private sealed class Tracker
    {
        public readonly Queue<(Gesture Gesture, Vector2 Pixel, float Notches)> Reports = new();
        public readonly PointerRouter Router = new();
        public Action<Finger>? Pressed, Released, Answered;
        public Vector2 Position;
        public Finger? Finger;
    }
}
