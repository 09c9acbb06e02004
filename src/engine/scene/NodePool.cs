namespace PrismPush.Engine.SceneGraph;

/// <summary>Lends out copies of a template and takes them back, inactive, to lend again.</summary>
/// <param name="template">Makes one more copy: a component on a node of its own that is in no scene yet.</param>
public sealed class NodePool<T>(Func<T> template) where T : Component
{
    private readonly Stack<T> _idle = new();

    /// <summary>An active copy under <paramref name="parent"/>, or at the top of the lasting scene.</summary>
    /// <param name="prepare">Runs before the copy is enabled.</param>
    public T Take(Node? parent = null, Action<T>? prepare = null)
    {
        T? item;
        do
        {
            item = _idle.TryPop(out var idle) ? idle : template();
        }
        while (item.IsDestroyed);

        prepare?.Invoke(item);
        if (parent is null)
        {
            Scenes.Lasting.Add(item.Node);
        }
        else
        {
            item.Node.SetParent(parent);
        }

        item.Node.SetActive(true);
        return item;
    }

    public void Return(T item)
    {
        if (item.IsDestroyed || _idle.Contains(item))
        {
            return;
        }

        _idle.Push(item);
        item.Node.SetActive(false);
    }
}
