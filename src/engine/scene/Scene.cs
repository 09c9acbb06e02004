namespace PrismPush.Engine.SceneGraph;

/// <summary>A set of node trees that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<Node> _roots = [];

    internal Scene(string path) => Path = path;

    public string Path { get; }

    /// <summary>The path without its folders and extension.</summary>
    public string Name => NameOf(Path);

    public IReadOnlyList<Node> Roots => _roots;

    /// <summary>Makes <paramref name="node"/> a root of this scene, which wakes it.</summary>
    public T Add<T>(T node) where T : Node
    {
        node.MoveTo(this);
        node.Refresh();
        return node;
    }

    public override string ToString() => Path;

    internal static string NameOf(string path) => System.IO.Path.GetFileNameWithoutExtension(path);

    /// <summary>Adds all the trees before any of them wakes, so that each can find the others.</summary>
    internal void Populate(IEnumerable<Node> roots)
    {
        List<Component> waking = [];
        foreach (var root in roots.ToArray())
        {
            root.MoveTo(this);
            root.Settle(waking);
        }

        waking.ForEach(static component => component.CatchUp());
    }

    internal void Clear()
    {
        foreach (var root in _roots.ToArray())
        {
            root.DestroyNow();
        }
    }

    internal void Adopt(Node root) => _roots.Add(root);

    internal void Release(Node root) => _roots.Remove(root);
}
