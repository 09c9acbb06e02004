namespace PrismPush.Engine.UI;

/// <summary>A rectangle that takes over a press on itself or on anything under it once the finger has moved.</summary>
public interface IDraggable
{
    /// <summary>Whether it takes a drag that set out in this direction; if not, its ancestors are asked.</summary>
    bool BeginDrag(Axis direction);

    void Drag(Vector2 fromPixel, Vector2 toPixel);

    void EndDrag() { }

    /// <summary>Whether it used the turn of the wheel.</summary>
    bool Wheel(float notches) => false;
}
