namespace ZuboGames.Game.LevelElements.Particles;

/// <summary>A short effect of the board that goes back to its pool when its last particle has died.</summary>
public abstract class PooledParticle<TSelf, TPool>(params ParticleRecipe[] recipes) : Component
    where TSelf : PooledParticle<TSelf, TPool>, new()
    where TPool : BaseInGamePoolController<TSelf>
{
    protected ParticleSystem Particle { get; } = new(recipes);

    private static GamePlayPoolSystem Pools => Zubo.GetSystem<GamePlayPoolSystem>();

    /// <summary>Takes one from the pool. It starts at the end of the frame, so it can still be shaped and placed.</summary>
    public static TSelf Spawn(Vector3 position, Quaternion rotation) => Pools.GetPoolManager<TPool>().Get(position, rotation);

    /// <summary>Bursts from the surface of a mesh just as it lies, mirrored or not.</summary>
    public static TSelf SpawnOver(MeshRenderer renderer)
    {
        var effect = Spawn(renderer.Node.Position, renderer.Node.Rotation);
        effect.Node.WorldScale = renderer.Node.WorldScale;
        effect.SetMesh(renderer.Mesh);
        return effect;
    }

    public void SetMesh(Mesh? mesh) => Particle.SetShape(mesh);

    protected override void Build()
    {
        Node.Attach(Particle);
        Particle.Stopped += () => Pools.FindPoolManager<TPool>()?.Despawn((TSelf)this);
    }
}
