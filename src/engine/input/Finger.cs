namespace PrismPush.Engine.Input;

/// <summary>One touch, from its press to its release.</summary>
public sealed class Finger(Vector2 start)
{
    public Vector2 StartPosition { get; } = start;

    /// <summary>Where the finger is now, in pixels.</summary>
    public Vector2 ScreenPosition { get; internal set; } = start;

    public bool IsDown { get; internal set; } = true;

    /// <summary>The press landed on something of the interface that takes presses.</summary>
    public bool IsOverInterface { get; internal set; }
}
