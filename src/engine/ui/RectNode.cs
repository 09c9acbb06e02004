namespace PrismPush.Engine.UI;

/// <summary>A node of the interface: a rectangle anchored in its parent's. Every widget is one.</summary>
public partial class RectNode(string name = "") : Node(name)
{
    private Vector2 _anchorMin = Anchor.Center, _anchorMax = Anchor.Center, _pivot = Anchor.Center;
    private Vector2 _anchoredPosition, _sizeDelta;

    /// <summary>The bottom left of the share of the parent that the node is anchored to.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point of the rectangle that is its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    public Vector2 Size
    {
        get => Bounds.Size;
        set => SizeDelta = value - AnchorSpan.Size;
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>The upright rectangle around this one in the interface's world.</summary>
    public Rect WorldBounds
    {
        get
        {
            var matrix = WorldMatrix;
            var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
            return Rect.Around(ToWorld(Bounds.Center.WithZ()).XY(), reach);
        }
    }

    public Rect PixelBounds => Rect.Between(Screen.ToPixel(WorldBounds.Min), Screen.ToPixel(WorldBounds.Max));

    public override Vector3 LocalPosition
    {
        set
        {
            base.LocalPosition = value;
            _anchoredPosition = value.XY() - AnchorPoint;
        }
    }

    private Rect AnchorSpan
    {
        get
        {
            var parent = (Parent as RectNode)?.Bounds ?? default;
            return new Rect(parent.Min + parent.Size * _anchorMin, parent.Size * (_anchorMax - _anchorMin));
        }
    }

    private Vector2 AnchorPoint => AnchorSpan.Min + AnchorSpan.Size * _pivot;

    /// <summary>A new rectangle, named after the component that it carries.</summary>
    public static new RectNode Of(Component component) => new RectNode(component.GetType().Name).With(component);

    /// <summary>The corners in the interface's world: bottom left, top left, top right, bottom right.</summary>
    public Vector3[] WorldCorners() =>
        [.. new[] { Anchor.BottomLeft, Anchor.TopLeft, Anchor.TopRight, Anchor.BottomRight }
            .Select(corner => ToWorld((Bounds.Min + Bounds.Size * corner).WithZ()))];

    /// <summary>The point of the node's own space under a pixel.</summary>
    public Vector2 PixelToLocal(Vector2 pixel) => ToLocal(Screen.ToInterface(pixel).WithZ(Position.Z)).XY();

    public bool ContainsPixel(Vector2 pixel) =>
        WorldBounds.Contains(Screen.ToInterface(pixel)) && Bounds.Contains(PixelToLocal(pixel));

    protected override void OnParentChanged() => Place();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            Place();
        }
    }

    private void Place()
    {
        var (before, size) = (Bounds, AnchorSpan.Size + _sizeDelta);
        Bounds = new Rect(-size * _pivot, size);
        base.LocalPosition = (AnchorPoint + _anchoredPosition).WithZ(LocalPosition.Z);
        if (Bounds == before)
        {
            return;
        }

        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as RectNode)?.Place();
        }

        OnResized();
    }
}
