namespace PrismPush.Engine.UI;

/// <summary>The root of a tree of rectangles. It covers the window, whatever its shape.</summary>
public sealed class Canvas : RectNode
{
    public Canvas(string name, int sortOrder) : base(name)
    {
        SortOrder = sortOrder;
        Size = Screen.SizeInUnits;
        Attach(new Membership());
    }

    private sealed class Membership : Component
    {
        protected override void OnEnable() => Canvases.Add((Canvas)Node);

        protected override void OnDisable() => Canvases.Remove((Canvas)Node);
    }
}
