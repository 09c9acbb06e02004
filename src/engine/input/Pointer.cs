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

    private enum Gesture { Move, Press, Release, Scroll }

    /// <summary>Where the pointer is, in pixels, pressed or not.</summary>
    public static Vector2 Position => State.Value.Position;

    /// <summary>The finger that is down, if any.</summary>
    public static Finger? Finger => State.Value.Finger;

    public static bool IsDown => Finger is not null;

    public static bool WasPressedThisFrame => State.Value.PressFrame == Time.FrameCount;

    public static void ReportMove(Vector2 pixel) => State.Value.Reports.Enqueue((Gesture.Move, pixel, 0));

    public static void ReportPress(Vector2 pixel) => State.Value.Reports.Enqueue((Gesture.Press, pixel, 0));

    public static void ReportRelease(Vector2 pixel) => State.Value.Reports.Enqueue((Gesture.Release, pixel, 0));

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public static void ReportScroll(Vector2 pixel, float notches) => State.Value.Reports.Enqueue((Gesture.Scroll, pixel, notches));

    internal static void Dispatch()
    {
        var state = State.Value;
        while (state.Reports.TryDequeue(out var report))
        {
            state.Position = report.Pixel;
            state.Finger?.ScreenPosition = report.Pixel;
            switch (report.Gesture)
            {
                case Gesture.Press when state.Finger is null:
                    Press(state);
                    break;
                case Gesture.Release:
                    Release(state);
                    break;
            }
        }
    }

    /// <summary>Lifts the finger without a click, since no release will be reported.</summary>
    internal static void Abandon()
    {
        State.Value.Reports.Clear();
        Release(State.Value);
    }

    private static void Press(Tracker state)
    {
        state.Finger = new Finger(state.Position);
        state.PressFrame = Time.FrameCount;
        Log.Guard(state.Pressed, state.Finger);
    }

    private static void Release(Tracker state)
    {
        if (state.Finger is { } finger)
        {
            state.Finger = null;
            finger.IsDown = false;
            Log.Guard(state.Released, finger);
        }
    }

    private sealed class Tracker
    {
        public readonly Queue<(Gesture Gesture, Vector2 Pixel, float Notches)> Reports = new();
        public Action<Finger>? Pressed, Released;
        public Vector2 Position;
        public Finger? Finger;
        public int PressFrame = -1;
    }
}
