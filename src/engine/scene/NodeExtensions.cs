using System.Diagnostics.CodeAnalysis;

namespace PrismPush.Engine.SceneGraph;

/// <summary>The words that templates are written in; each returns its node, so that they chain.</summary>
public static class NodeExtensions
{
    public static T With<T>(this T node, Component component) where T : Node
    {
        node.Attach(component);
        return node;
    }

    public static T With<T, TComponent>(this T node, TComponent component, out TComponent attached)
        where T : Node where TComponent : Component => node.With(attached = component);

    /// <summary>Adds the children in order, skipping those that are null.</summary>
    public static T Add<T>(this T node, params IEnumerable<Node?> children) where T : Node
    {
        foreach (var child in children)
        {
            child?.SetParent(node);
        }

        return node;
    }

    /// <summary>Keeps the node in a field in the middle of a chain.</summary>
    public static T As<T>(this T node, out T field) where T : Node => field = node;

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Inactive<T>(this T node) where T : Node
    {
        node.SetActive(false);
        return node;
    }

    /// <summary>Sets the local position; a rectangle's is measured from its anchor.</summary>
    public static T At<T>(this T node, float x, float y, float z = 0) where T : Node
    {
        node.LocalPosition = new Vector3(x, y, z);
        (node as RectNode)?.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Sets the local rotation to a turn about z, counter-clockwise.</summary>
    public static T Turned<T>(this T node, float degrees) where T : Node
    {
        node.LocalEulerAngles = new Vector3(0, 0, degrees);
        return node;
    }

    public static T Scaled<T>(this T node, float scale) where T : Node
    {
        node.LocalScale = new Vector3(scale);
        return node;
    }

    /// <summary>Brings the node to life at the top of the active scene.</summary>
    public static T Spawn<T>(this T node) where T : Node => Scenes.Active.Add(node);

    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
