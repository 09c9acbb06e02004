namespace PrismPush.Engine.UI;

/// <summary>A window onto longer contents that are dragged, flung or wheeled along one axis.</summary>
public class ScrollView : RectNode, IDraggable
{
    private const float WheelStep = 160;
    private const float Friction = 2.5f;
    private const float Spring = 14;
    private const float GiveBeyondEnds = 0.35f;
    private const float RestingSpeed = 10;

    private readonly Axis _axis;
    private float _velocity;
    private float _draggedThisFrame;

    /// <param name="contents">Spans the view across the axis; its length along it is its own.</param>
    public ScrollView(Axis axis, RectNode contents) : base(nameof(ScrollView))
    {
        _axis = axis;
        Clips = IsPointerTarget = true;
        Contents = AddChild(axis == Axis.Vertical
            ? contents.Docked(Anchor.Top).Spanning(Axis.Horizontal)
            : contents.Docked(Anchor.Left).Spanning(Axis.Vertical));
        Attach(new Motion(this));
    }

    public event Action? Scrolled;

    /// <summary>The player began to drag (true) or let go (false).</summary>
    public event Action<bool>? DraggingChanged;

    public RectNode Contents { get; }

    public bool IsDragging { get; private set; }

    /// <summary>How far the contents are scrolled from their top or left end.</summary>
    public float Offset
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Contents.AnchoredPosition = _axis == Axis.Vertical ? new Vector2(0, value) : new Vector2(-value, 0);
                Scrolled?.Invoke();
            }
        }
    }

    public float MaxOffset => MathF.Max(Contents.Size[(int)_axis] - Size[(int)_axis], 0);

    private float Overshoot => Offset - Math.Clamp(Offset, 0, MaxOffset);

    /// <summary>The offset that brings an item as near to the middle of the view as the ends allow.</summary>
    public float OffsetToCenter(RectNode item)
    {
        Layout.Settle();
        var center = item.Bounds.Center;
        for (Node node = item; node != Contents; node = node.Parent!)
        {
            center += node.LocalPosition.XY();
        }

        return Math.Clamp((_axis == Axis.Vertical ? -center.Y : center.X) - Size[(int)_axis] / 2, 0, MaxOffset);
    }

    /// <summary>Goes to an offset at once, ending any fling or scripted scroll.</summary>
    public void JumpTo(float offset)
    {
        StopMoving();
        Layout.Settle();
        Offset = Math.Clamp(offset, 0, MaxOffset);
    }

    /// <summary>Scrolls to an offset on real time; a drag or the wheel takes over from it.</summary>
    public Tween ScrollTo(float offset, float duration)
    {
        StopMoving();
        Layout.Settle();
        return Tween.To(() => Offset, value => Offset = value, Math.Clamp(offset, 0, MaxOffset), duration, Contents).Unscaled();
    }

    public void StopMoving()
    {
        Tween.KillAll(Contents);
        _velocity = 0;
    }

    bool IDraggable.BeginDrag(Axis direction)
    {
        var isOnItsSide = MathF.Abs(Up.X) > MathF.Abs(Up.Y);
        var isAlong = (direction == _axis) != isOnItsSide;
        if (isAlong)
        {
            StopMoving();
            SetDragging(true);
        }

        return isAlong;
    }

    void IDraggable.Drag(Vector2 fromPixel, Vector2 toPixel)
    {
        var moved = PixelToLocal(toPixel) - PixelToLocal(fromPixel);
        var step = (_axis == Axis.Vertical ? moved.Y : -moved.X) * (Overshoot == 0 ? 1 : GiveBeyondEnds);
        Offset += step;
        _draggedThisFrame += step;
    }

    void IDraggable.EndDrag() => SetDragging(false);

    bool IDraggable.Wheel(float notches)
    {
        if (_axis == Axis.Vertical)
        {
            JumpTo(Offset - notches * WheelStep);
        }

        return _axis == Axis.Vertical;
    }

    private void SetDragging(bool isDragging)
    {
        IsDragging = isDragging;
        DraggingChanged?.Invoke(isDragging);
    }

    private void Move(float seconds)
    {
        if (IsDragging)
        {
            _velocity = float.Lerp(_velocity, _draggedThisFrame / seconds, MathF.Min(seconds * 20, 1));
        }
        else if (Overshoot != 0)
        {
            _velocity = 0;
            Offset -= MathF.Abs(Overshoot) < 1 ? Overshoot : Overshoot * (1 - MathF.Exp(-Spring * seconds));
        }
        else if (MathF.Abs(_velocity) > RestingSpeed)
        {
            Offset += _velocity * seconds;
            _velocity *= MathF.Exp(-Friction * seconds);
        }

        _draggedThisFrame = 0;
    }

    private sealed class Motion(ScrollView view) : Component
    {
        protected override void OnUpdate() => view.Move(MathF.Max(Time.UnscaledDeltaTime, 1e-4f));
    }
}
