namespace PrismPush.Engine.SceneGraph;

/// <summary>An object of a scene: a place in the tree, a pose, and the components that give it behaviour.</summary>
/// <remarks>
/// A new node is inert, so a whole tree can be put together before anything in it wakes. It comes alive with its scene.
/// </remarks>
public partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Scene? Scene { get; private set; }

    /// <summary>The node's own switch, whatever its ancestors' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>In a scene, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings; later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent._children.Remove(this);
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
                parent.OnChildrenChanged();
            }
        }
    }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>A new node, named after the component that it carries.</summary>
    public static Node Of(Component component) => new Node(component.GetType().Name).With(component);

    public void SetActive(bool isActive)
    {
        if (IsActiveSelf != isActive)
        {
            IsActiveSelf = isActive;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    }

    /// <summary>Moves the node under <paramref name="parent"/>, or to the top of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (parent == Parent || _isBeingDestroyed)
        {
            return;
        }

        if (parent?.IsWithin(this) == true)
        {
            throw new InvalidOperationException($"{Path} cannot be moved under itself.");
        }

        var pose = keepWorldPose ? WorldPose : default;
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null)
        {
            Scene?.Adopt(this);
        }

        MarkMoved();
        OnParentChanged();
        if (keepWorldPose)
        {
            WorldPose = pose;
        }

        parent?.OnChildrenChanged();
        Refresh();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local pose, and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Puts <paramref name="component"/> on the node, which builds it, and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>Destroys the node and all under it at the end of the frame.</summary>
    public void Destroy() => LifeCycle.Doom(DestroyNow);

    /// <summary>Disables everything in the tree, then destroys it, parents first.</summary>
    public void DestroyNow()
    {
        if (_isBeingDestroyed)
        {
            return;
        }

        _isBeingDestroyed = true;

        // Below the node at which a destruction began, the tree has already settled as inactive, and settling it again at
        // each of its nodes would walk each subtree once for every ancestor in it, to find nothing to change.
        if (IsActive)
        {
            Refresh();
        }

        foreach (var component in _components.ToArray())
        {
            component.DestroyNow();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }

        Unlink();
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    /// <summary>A child came, went, moved in the order or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    internal void Forget(Component component) => _components.Remove(component);

    /// <summary>Makes the node a root of <paramref name="scene"/>; it wakes at the next <see cref="Refresh"/>.</summary>
    internal void MoveTo(Scene scene)
    {
        Unlink();
        Parent = null;
        Scene = scene;
        scene.Adopt(this);
        MarkMoved();
    }

    /// <summary>Settles activity down the whole tree before any component hears of it, then tells them, parents first.</summary>
    internal void Refresh()
    {
        List<Component> affected = [];
        Settle(affected);
        affected.ForEach(static component => component.CatchUp());
    }

    internal void Settle(List<Component> affected)
    {
        var scene = Parent is null ? Scene : Parent.Scene;
        var isActive = IsActiveSelf && !_isBeingDestroyed && (Parent?.IsActive ?? scene is not null);
        if (isActive != IsActive)
        {
            affected.AddRange(_components);
        }

        if (IsActive && !isActive)
        {
            _components.ForEach(static component => component.StopRoutines());
        }

        (Scene, IsActive) = (scene, isActive);
        foreach (var child in _children)
        {
            child.Settle(affected);
        }
    }

    private void Unlink()
    {
        if (Parent is null)
        {
            Scene?.Release(this);
            return;
        }

        Parent._children.Remove(this);
        Parent.OnChildrenChanged();
    }
}
