/*
 * Follows a press through its life: Aim stores what lies under the finger, Press marks a button
 * there, Move may hand the press to a draggable ancestor, and Release ends both and may click.
 * They rely on that order, as each uses what earlier calls stored. Wheel keeps no state.
 */
namespace PrismPush.Engine.UI;

/// <summary>Turns a finger's way over the interface into presses, clicks and drags.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdUnits = 24;

    private RectNode? _hit;
    private Button? _pressed;
    private IDraggable? _dragged;
    private Vector2 _lastPixel;

    /// <summary>Finds what the finger came down on, before anyone can react and move it.</summary>
    public void Aim(Finger finger)
    {
        _hit = Canvases.HitTest(finger.ScreenPosition);
        finger.IsOverInterface = _hit is not null;
    }

    public void Press()
    {
        if (_hit is Button { IsActive: true, AnswersPointer: true } button)
        {
            _pressed = button;
            button.SetPressed(true);
        }
    }

    public void Move(Finger finger)
    {
        var travel = finger.ScreenPosition - finger.StartPosition;
        // The threshold is in units: at 2 pixels per unit it takes more than 48 pixels. If nobody
        // accepts the drag, the next Move asks again.
        if (_dragged is null && _hit is not null && travel.Length() > DragThresholdUnits * Screen.PixelsPerUnit)
        {
            BeginDrag(MathF.Abs(travel.X) > MathF.Abs(travel.Y) ? Axis.Horizontal : Axis.Vertical, finger.StartPosition);
        }

        _dragged?.Drag(_lastPixel, finger.ScreenPosition);
        _lastPixel = finger.ScreenPosition;
    }

    public void Release(Finger finger, bool mayClick)
    {
        // Copied so that the fields are already cleared when the callbacks below run.
        var (button, dragged) = (_pressed, _dragged);
        // Tested before the callbacks can move anything. After a drag took over, button is null
        // and no click follows.
        var isClick = mayClick && button is { AnswersPointer: true } && Canvases.HitTest(finger.ScreenPosition) == button;
        (_hit, _dragged) = (null, null);
        LetGoOfButton();
        dragged?.EndDrag();
        if (isClick)
        {
            button!.Click();
        }
    }

    /// <summary>
    /// Any stops at the first view that uses the turn, going from the innermost outwards.
    /// </summary>
    public static void Wheel(Vector2 pixel, float notches) =>
        _ = DraggablesAbove(Canvases.HitTest(pixel)).Any(view => view.Wheel(notches));

    private static IEnumerable<IDraggable> DraggablesAbove(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node is IDraggable draggable and RectNode { IsActive: true, AnswersPointer: true })
            {
                yield return draggable;
            }
        }
    }

    private void BeginDrag(Axis direction, Vector2 startPixel)
    {
        _dragged = DraggablesAbove(_hit).FirstOrDefault(draggable => draggable.BeginDrag(direction));
        // Starting from the press, the first Drag includes the travel spent on reaching the
        // threshold.
        _lastPixel = startPixel;
        if (_dragged is not null)
        {
            LetGoOfButton();
        }
    }

    private void LetGoOfButton()
    {
        _pressed?.SetPressed(false);
        _pressed = null;
    }
}
