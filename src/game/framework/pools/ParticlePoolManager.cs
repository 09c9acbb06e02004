namespace ZuboGames.Systems.Pools;

/// <summary>Keeps the pool controllers registered for as long as it is enabled.</summary>
public sealed class ParticlePoolManager(Func<IDespawnablePoolController[]> buildControllers) : Component
{
    private IDespawnablePoolController[] _controllers = [];

    protected override void OnEnable() => _controllers = buildControllers();

    protected override void OnDisable() => Array.ForEach(_controllers, controller => controller.Dispose());
}
