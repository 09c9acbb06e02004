namespace ZuboGames.Systems.Pools;

/// <summary>Hands out pooled copies of one effect, and remembers which are out.</summary>
public abstract class BaseInGamePoolController<T> : IDespawnablePoolController where T : Component, new()
{
    private readonly List<T> _spawnedObjects = [];
    private readonly NodePool<T> _pool;

    protected BaseInGamePoolController()
    {
        _pool = new NodePool<T>(() => CreateNode().Attach(new T()));
        Pools.AddToPool(this);
    }

    private static GamePlayPoolSystem Pools => Zubo.GetSystem<GamePlayPoolSystem>();

    /// <summary>A copy at a world pose, which it already has when it is enabled.</summary>
    public T Get(Vector3 position, Quaternion rotation) => Track(_pool.Take(prepare: copy =>
    {
        copy.Node.SetParent(null);
        (copy.Node.Position, copy.Node.Rotation) = (position, rotation);
    }));

    public T Spawn(Node parent) => Track(_pool.Take(parent));

    /// <summary>Takes a copy back; one that this controller did not hand out is ignored.</summary>
    public void Despawn(T copy)
    {
        if (_spawnedObjects.Remove(copy))
        {
            _pool.Return(copy);
        }
    }

    public void DespawnAll() => _spawnedObjects.Clone().ForEach(Despawn);

    public void Dispose()
    {
        Pools.RemoveFromPool(this);
        GC.SuppressFinalize(this);
    }

    /// <summary>The node on which a new copy builds itself.</summary>
    protected virtual Node CreateNode() => new(typeof(T).Name);

    private T Track(T copy)
    {
        _spawnedObjects.RemoveAll(static spawned => spawned.IsDestroyed);
        _spawnedObjects.Add(copy);
        return copy;
    }
}
