namespace PrismPush.Engine.UI;

/// <summary>A rectangle that is clicked when a finger comes down and goes up on it. Its children give it its looks.</summary>
public class Button : RectNode
{
    public Button(Action? onClick = null) : base(nameof(Button))
    {
        IsPointerTarget = true;
        Clicked = onClick;
    }

    public event Action? Clicked;

    /// <summary>A finger came down on it (true), or that finger was lifted or taken over by a drag (false).</summary>
    public event Action<bool>? PressedChanged;

    public bool IsPressed { get; private set; }

    internal void SetPressed(bool isPressed)
    {
        IsPressed = isPressed;
        Log.Guard(PressedChanged, isPressed);
    }

    internal void Click() => Log.Guard(Clicked);
}
