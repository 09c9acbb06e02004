namespace PrismPush.Engine.UI;

// How a rectangle takes part in layout.
public partial class RectNode
{
    /// <summary>A text or a layout group takes its width from what it holds.</summary>
    public bool HugsWidth { get; set; }

    public bool HugsHeight { get; set; }

    /// <summary>Placed by its own anchors even inside a layout group, as a background or a badge is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>In a stack, its share of the room that the others leave.</summary>
    public float Flex { get; set; }

    /// <summary>In a stack, it is made as broad as the stack.</summary>
    public bool FillsAcross { get; set; }

    internal bool AwaitsLayout { get; set; }

    /// <summary>Sizes and places what the node holds; called by <see cref="Layout.Settle"/> after an invalidation.</summary>
    protected internal virtual void Arrange() { }

    protected virtual void OnResized()
    {
        if (!IgnoresLayout && Parent is LayoutGroup group)
        {
            Layout.Invalidate(group);
        }
    }

    /// <summary>Takes the size of the contents on the axes that hug.</summary>
    protected void Hug(Vector2 contents) => Size = new Vector2(HugsWidth ? contents.X : Width, HugsHeight ? contents.Y : Height);
}
