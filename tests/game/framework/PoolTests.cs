/*
 * Tests the pooling of effects. A ParticlePoolManager gets its controllers from a factory, and
 * while it is enabled they are found through GamePlayPoolSystem. Spark notes its position each
 * time it is enabled, which shows whether Get places a copy before starting it.
 */
namespace PrismPush.Tests;

public sealed class PoolTests
{
    [Fact]
    public void Effects_are_posed_before_they_start_and_reused_once_returned()
    {
        using var game = TestGame.StartEmpty();
        var pools = new Node().Spawn().Attach(new GamePlayPoolSystem());
        var manager = new Node().Spawn().Attach(new ParticlePoolManager(() => [new SparkPool()]));
        var sparks = pools.GetPoolManager<SparkPool>();

        var first = sparks.Get(Vector3.UnitX, Quaternion.Identity);
        // The first spark is still in use, so a second Get has to bring another copy.
        Assert.NotSame(first, sparks.Get(Vector3.UnitX, Quaternion.Identity));
        sparks.Despawn(first);
        Assert.Same(first, sparks.Get(Vector3.UnitY, Quaternion.Identity));
        // One start per Get, each at the position asked for, shows that the pose was set before
        // OnEnable ran.
        Assert.Equal([Vector3.UnitX, Vector3.UnitY], first.Starts);

        sparks.DespawnAll();
        manager.Enabled = false;
        Assert.False(game.Has<Spark>());
        // Disabling the manager takes its controllers out of the system.
        Assert.Null(pools.FindPoolManager<SparkPool>());
    }

    [Fact]
    public void A_manager_enabled_again_brings_new_controllers_that_ignore_the_copies_of_the_old()
    {
        using var game = TestGame.StartEmpty();
        var pools = new Node().Spawn().Attach(new GamePlayPoolSystem());
        var manager = new Node().Spawn().Attach(new ParticlePoolManager(() => [new SparkPool()]));
        var old = pools.GetPoolManager<SparkPool>();
        var spark = old.Get(Vector3.Zero, Quaternion.Identity);

        manager.Enabled = false;
        // Enabling calls the factory again, so this brings a new SparkPool that knows nothing of
        // the copies handed out before.
        manager.Enabled = true;
        var renewed = pools.GetPoolManager<SparkPool>();
        renewed.Despawn(spark);

        Assert.NotSame(old, renewed);
        // The spark stays active through both the disabling of its manager and the Despawn by a
        // controller that does not own it.
        Assert.True(spark.Node.IsActive);
    }

    private sealed class SparkPool : BaseInGamePoolController<Spark>;

    private sealed class Spark : Component
    {
        public List<Vector3> Starts { get; } = [];

        protected override void OnEnable() => Starts.Add(Node.Position);
    }
}
