namespace PrismPush.Desktop;

/// <summary>Decides when the next frame is due: at the frame rate while anything moves, else when the world expects a change.</summary>
/// <remarks>All times are real seconds on the host's own clock.</remarks>
internal sealed class FrameSchedule
{
    // A touch often sets something going a moment later, and the frames just after it should catch that start in time.
    private const double LivelyAfterInput = 0.5;

    // What the window shows is drawn anew now and then, in case the system lost it, as when another window lay over it.
    private const double LongestUnpainted = 2;

    private double _lastFrame, _lastPainted, _lastInput = double.NegativeInfinity, _quietFor;
    private bool _wasPainted, _hasChanged, _mustPaint = true;

    /// <summary>Notes a touch, a key, a move of the mouse or of the window's size: a frame is due at once.</summary>
    public void NoteInput(double now) => _lastInput = now;

    /// <summary>Asks for a frame at once, drawn whatever it shows, as after a return to the front or a lost picture.</summary>
    public void Repaint() => _mustPaint = true;

    /// <summary>Whether the next frame must be drawn even if it looks the same as the last.</summary>
    public bool MustPaint(double now) => _mustPaint || now - _lastPainted >= LongestUnpainted;

    /// <summary>Notes a frame that was stepped at <paramref name="now"/>.</summary>
    /// <param name="wasPainted">Whether it was drawn and presented.</param>
    /// <param name="quietFor">How long after it the world expects no change, as <see cref="World.SecondsUntilDue"/> says.</param>
    public void NoteFrame(double now, bool wasPainted, double quietFor)
    {
        (_lastFrame, _wasPainted, _hasChanged, _quietFor) = (now, wasPainted, wasPainted, quietFor);
        if (wasPainted)
        {
            (_lastPainted, _mustPaint) = (now, false);
        }
    }

    /// <summary>Tells again how long the world expects no change, which finished background work can shorten.</summary>
    public void Update(double quietFor) => _quietFor = Math.Min(_quietFor, quietFor);

    /// <summary>How long from <paramref name="now"/> until the next frame is due; none or less means now.</summary>
    /// <param name="frameTime">The time that a frame takes at the rate the game asks for.</param>
    public double Wait(double now, double frameTime)
    {
        // Presenting waits for the frame's turn by itself; a frame that presented nothing has still to wait for it.
        var turn = _wasPainted ? _lastFrame : _lastFrame + frameTime;
        var isLively = _mustPaint || _hasChanged || _quietFor <= 0 || now - _lastInput < LivelyAfterInput;
        var due = isLively ? turn : _lastFrame + _quietFor;
        return Math.Min(due, _lastPainted + LongestUnpainted) - now;
    }
}
