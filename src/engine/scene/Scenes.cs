namespace PrismPush.Engine.SceneGraph;

/// <summary>The scenes that the game can load, and those that are loaded. A scene goes by its path or by its name.</summary>
public static class Scenes
{
    private static readonly PerRun<Registry> State = new(() => new Registry());

    public static event Action<Scene> Loaded
    {
        add => State.Value.Loaded += value;
        remove => State.Value.Loaded -= value;
    }

    public static event Action<Scene> Unloaded
    {
        add => State.Value.Unloaded += value;
        remove => State.Value.Unloaded -= value;
    }

    /// <summary>The loaded scenes, oldest first, beginning with <see cref="Lasting"/>.</summary>
    public static IReadOnlyList<Scene> Open => State.Value.Open;

    /// <summary>The scene that no load replaces; a root added to it survives them all.</summary>
    public static Scene Lasting => State.Value.Open[0];

    /// <summary>The scene in which spawned nodes go.</summary>
    public static Scene Active
    {
        get => State.Value.Active ?? Open[Math.Min(1, Open.Count - 1)];
        set => State.Value.Active = value;
    }

    public static void Define(string path, Func<IEnumerable<Node>> buildRoots) => State.Value.Builders[path] = buildRoots;

    public static bool IsDefined(string scene) => PathOf(scene) is not null;

    public static Scene? FindOpen(string scene) => State.Value.Open.Find(open => open.Path == scene || open.Name == scene);

    public static Scene Load(string scene, SceneMode mode)
    {
        var state = State.Value;
        var path = PathOf(scene) ?? throw new ArgumentException($"There is no scene \"{scene}\".", nameof(scene));
        while (mode == SceneMode.Single && state.Open.Count > 1)
        {
            Unload(state.Open[^1]);
        }

        var loaded = new Scene(path);
        state.Open.Add(loaded);
        loaded.Populate(state.Builders[path]());
        Log.Guard(state.Loaded, loaded);
        return loaded;
    }

    public static void Unload(Scene scene)
    {
        var state = State.Value;
        if (!state.Open.Contains(scene))
        {
            return;
        }

        scene.Clear();
        state.Open.Remove(scene);
        state.Active = state.Active == scene ? null : state.Active;
        Log.Guard(state.Unloaded, scene);
    }

    /// <summary>Loads the scene at the start of the next frame.</summary>
    public static Wait LoadSoon(string scene, SceneMode mode) => Soon(() => Load(scene, mode));

    /// <summary>Unloads the scene at the start of the next frame.</summary>
    public static Wait UnloadSoon(Scene scene) => Soon(() => Unload(scene));

    /// <summary>The first <typeparamref name="T"/> on an active node of any scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in State.Value.Open)
        {
            for (var i = 0; i < scene.Roots.Count; i++)
            {
                if ((includeInactive || scene.Roots[i].IsActiveSelf) && scene.Roots[i].Find<T>(includeInactive) is { } match)
                {
                    return match;
                }
            }
        }

        return null;
    }

    /// <summary>Every <typeparamref name="T"/> on an active node of any scene, in tree order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        foreach (var root in Open.SelectMany(scene => scene.Roots).Where(root => includeInactive || root.IsActiveSelf))
        {
            root.Collect(matches, includeInactive);
        }

        return matches;
    }

    /// <summary>The first active node of that name in any scene.</summary>
    public static Node? FindNode(string name) =>
        Open.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree())
            .FirstOrDefault(node => node.IsActive && node.Name == name);

    internal static bool HasPendingWork => State.Value.Pending.Count > 0;

    internal static void FinishPendingWork()
    {
        var pending = State.Value.Pending;
        for (var due = pending.Count; due > 0; due--)
        {
            Log.Guard(pending.Dequeue());
        }
    }

    internal static void DestroyAll()
    {
        foreach (var scene in Open.Reverse().ToArray())
        {
            scene.Clear();
        }
    }

    private static string? PathOf(string scene) =>
        State.Value.Builders.Keys.FirstOrDefault(path => path == scene || Scene.NameOf(path) == scene);

    private static Wait Soon(Action work)
    {
        var isDone = false;
        State.Value.Pending.Enqueue(() =>
        {
            isDone = true;
            work();
        });
        return Wait.Until(() => isDone);
    }

    private sealed class Registry
    {
        public readonly Dictionary<string, Func<IEnumerable<Node>>> Builders = [];
        public readonly List<Scene> Open = [new Scene("Lasting")];
        public readonly Queue<Action> Pending = new();
        public Scene? Active;
        public Action<Scene>? Loaded, Unloaded;
    }
}
