namespace PrismPush.Engine.UI;

/// <summary>A component that lives on a rectangle of the interface, made with <see cref="RectNode.Of"/>.</summary>
public abstract class View : Component
{
    public RectNode Root => (RectNode)Node;
}
