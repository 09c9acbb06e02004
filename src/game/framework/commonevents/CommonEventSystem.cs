namespace ZuboGames.Systems.CommonEvents;

/// <summary>Builds the managers of the live features in order, ticks them every frame and hands them out by class.</summary>
public sealed class CommonEventSystem(IReadOnlyList<Func<CommonEventManager>> builders) : BaseSystem<CommonEventSystem>
{
    private readonly OrderedDictionary<Type, CommonEventManager> _managers = [];

    /// <summary>In the order in which they are ticked.</summary>
    public IEnumerable<CommonEventManager> Managers => _managers.Values;

    public T GetEventManager<T>() where T : CommonEventManager =>
        FindEventManager<T>() ?? throw new InvalidOperationException($"The {typeof(T).Name} has not been built.");

    /// <summary>For those who may ask before the manager's turn to be built has come.</summary>
    public T? FindEventManager<T>() where T : CommonEventManager => (T?)_managers.GetValueOrDefault(typeof(T));

    protected override void Initialize()
    {
        foreach (var build in builders)
        {
            var manager = build();
            _managers.TryAdd(manager.GetType(), manager);
        }
    }

    protected override void OnUpdate()
    {
        foreach (var manager in _managers.Values)
        {
            manager.Tick();
        }
    }

    protected override void DeInitialize()
    {
        foreach (var manager in _managers.Values)
        {
            manager.Dispose();
        }
    }
}
