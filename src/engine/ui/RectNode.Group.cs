namespace PrismPush.Engine.UI;

// What a rectangle decides for itself and everything under it.
public partial class RectNode
{
    public float Alpha { get; set; } = 1;

    /// <summary>Drawn without its hues, as what is locked or out of use.</summary>
    public bool IsGrey { get; set; }

    /// <summary>While off, controls still stop the pointer but do not answer it.</summary>
    public virtual bool Interactable { get; set; } = true;

    /// <summary>While off, the pointer passes through to whatever lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Hides, from the eye and the pointer, whatever reaches outside the rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>
    /// With a value, this is a layer of its own, unclipped, drawn over layers of lower order wherever it is in the tree.
    /// Layers below 0 lie behind the 3D world.
    /// </summary>
    public int? SortOrder { get; set; }

    /// <summary>This rectangle itself stops the pointer. Controls do; pictures and texts do not unless told to.</summary>
    public bool IsPointerTarget { get; set; }

    public bool AnswersPointer => Interactable && (Parent as RectNode)?.AnswersPointer != false;

    /// <summary>Whether it hides all that lies behind its rectangle. What such a one covers is not drawn at all.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>Draws the node itself, in its own space.</summary>
    protected internal virtual void Paint(IPainter painter, float alpha) { }

    /// <summary>Whether a press at this pixel, which is inside the rectangle, lands on it.</summary>
    protected internal virtual bool IsSolidAt(Vector2 pixel) => true;
}
