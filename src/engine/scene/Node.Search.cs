namespace PrismPush.Engine.SceneGraph;

public partial class Node
{
    /// <summary>The node's first component that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or an ancestor.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or under it, depth first.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].IsActiveSelf)
            {
                match = _children[i].Find<T>(includeInactive);
            }
        }

        return match;
    }

    /// <summary>Every <typeparamref name="T"/> on this node and under it, depth first.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>The descendant at a path of names such as "Header/Title".</summary>
    public Node? FindChild(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, step) => node?._children.Find(child => child.Name == step));

    /// <summary>This node and all under it, depth first.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>Adds every <typeparamref name="T"/> on this node and under it to a list that the caller reuses.</summary>
    public void Collect<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                matches.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.Collect(matches, includeInactive);
            }
        }
    }
}
