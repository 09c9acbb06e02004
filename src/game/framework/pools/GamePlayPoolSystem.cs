namespace ZuboGames.Systems.Pools;

/// <summary>The register of pool controllers, by their exact type.</summary>
public sealed class GamePlayPoolSystem : BaseSystem<GamePlayPoolSystem>
{
    private readonly Dictionary<Type, IDespawnablePoolController> _controllers = [];

    public void AddToPool(IDespawnablePoolController controller) => _controllers.TryAdd(controller.GetType(), controller);

    public void RemoveFromPool(IDespawnablePoolController controller) => _controllers.Remove(controller.GetType());

    public T GetPoolManager<T>() where T : class, IDespawnablePoolController =>
        FindPoolManager<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is registered.");

    /// <summary>For those who may ask while no <see cref="ParticlePoolManager"/> is enabled.</summary>
    public T? FindPoolManager<T>() where T : class, IDespawnablePoolController => (T?)_controllers.GetValueOrDefault(typeof(T));
}
