/*
 * Queues itself with Layout when its children, size or settings change, and does the work later,
 * when Layout.Settle calls Arrange. Arrange gathers the items, has the subclass measure them, hugs
 * that size plus the padding, and then has the subclass place them by calling Put.
 */
namespace PrismPush.Engine.UI;

/// <summary>A rectangle that places its active children, and hugs them until it is given a size.</summary>
public abstract class LayoutGroup : RectNode
{
    private readonly List<RectNode> _items = [];

    protected LayoutGroup(string name) : base(name) => HugsWidth = HugsHeight = true;

    public Edges Padding { get; set => Set(ref field, value); }

    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Where the children go when there is room to spare.</summary>
    public Vector2 Alignment { get; set => Set(ref field, value); } = Anchor.Center;

    protected internal sealed override void Arrange()
    {
        _items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is RectNode { IsActiveSelf: true, IgnoresLayout: false } item)
            {
                _items.Add(item);
            }
        }

        // Hugging comes before Bounds is read below, so that the children are placed in the
        // group's updated size.
        Hug(Measure(_items) + Padding.Total);
        Place(_items, Padding.Shrink(Bounds));
    }

    protected abstract Vector2 Measure(List<RectNode> items);

    protected abstract void Place(List<RectNode> items, Rect room);

    protected void Put(RectNode item, Vector2 bottomLeft)
    {
        // With both anchors at the centre, the position is the pivot's offset from the centre of
        // Bounds: left edge 10, width 40, pivot 0.5 and centre 50 give 10 + 20 - 50 = -20.
        item.AnchorMin = item.AnchorMax = Anchor.Center;
        item.AnchoredPosition = bottomLeft + item.Size * item.Pivot - Bounds.Center;
    }

    protected override void OnChildrenChanged() => Layout.Invalidate(this);

    protected override void OnResized()
    {
        base.OnResized();
        Layout.Invalidate(this);
    }

    private void Set<T>(ref T setting, T value)
    {
        setting = value;
        Layout.Invalidate(this);
    }
}
