namespace PrismPush.Engine.UI;

/// <summary>A direction of the interface; its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
