namespace ZuboGames.Game.LevelElements.Particles;

/// <summary>The glints around a number that has just changed.</summary>
public sealed class TextParticle() : PooledParticle<TextParticle, TextParticlePoolController>(Bursts.CountStep);

/// <summary>The flurry when ice or a joined lock loses a count.</summary>
public sealed class SnowParticle() : PooledParticle<SnowParticle, SnowParticlePoolController>(Bursts.Snow);

/// <summary>The shards of ice that has thawed.</summary>
public sealed class IceParticle() : PooledParticle<IceParticle, IceParticlePoolController>(Bursts.IceBreak);

/// <summary>The smoke in which a hidden colour is revealed.</summary>
public sealed class HiddenColorParticle() : PooledParticle<HiddenColorParticle, HiddenColorParticlePoolController>(Bursts.Reveal);

/// <summary>The blast of a bomb or a rocket.</summary>
public sealed class BombExplosionParticle()
    : PooledParticle<BombExplosionParticle, BombExplosionParticlePoolController>(Bursts.Explosion);

/// <summary>The burning end of a timer bomb's fuse.</summary>
public sealed class BombFireParticle() : PooledParticle<BombFireParticle, BombFireParticlePoolController>(Bursts.Fuse);

/// <summary>The splash of a rainbow potion.</summary>
public sealed class RainbowExplosionParticle()
    : PooledParticle<RainbowExplosionParticle, RainbowExplosionParticlePoolController>(Bursts.Rainbow);

/// <summary>The splinters of a crate.</summary>
public sealed class CrateParticle() : PooledParticle<CrateParticle, CrateParticlePoolController>(Bursts.Splinters)
{
    public void SetBurstCount(int count) => Particle.Swarms[0].Burst = count;
}

/// <summary>The crumbs into which a block falls as it passes its door, thrown along the node's up axis.</summary>
public sealed class BlockParticle() : PooledParticle<BlockParticle, BlockParticlePoolController>(Bursts.Exit)
{
    public void SetMaterial(Material material) => Particle.Material = material;
}
