namespace PrismPush.Engine.UI;

/// <summary>Shows a value from 0 to 1 by the width of a fill. Made a pointer target, it can be dragged too.</summary>
public class Slider : RectNode, IDraggable
{
    private readonly RectNode _fill;

    /// <param name="fill">Never gets narrower than it is tall, so that round ends stay round; at 0 it is hidden.</param>
    public Slider(RectNode fill) : base(nameof(Slider))
    {
        _fill = AddChild(fill.Docked(Anchor.Left).Spanning(Axis.Vertical));
        ShowValue();
    }

    public event Action<float>? Dragged;

    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            ShowValue();
        }
    }

    public Tween TweenValue(float to, float duration) => Tween.To(() => Value, value => Value = value, to, duration, this);

    bool IDraggable.BeginDrag(Axis direction) => IsPointerTarget && direction == Axis.Horizontal;

    void IDraggable.Drag(Vector2 fromPixel, Vector2 toPixel)
    {
        Value = (PixelToLocal(toPixel).X - Bounds.Min.X) / Width;
        Dragged?.Invoke(Value);
    }

    protected override void OnResized()
    {
        base.OnResized();
        ShowValue();
    }

    private void ShowValue()
    {
        _fill.SetActive(Value > 0);
        _fill.Width = MathF.Max(Width * Value, MathF.Min(Height, Width));
    }
}
