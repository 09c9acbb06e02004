namespace ZuboGames.Game.LevelElements.Particles;

// The pool service finds a pool by its exact type, so each effect has a controller of its own.
public sealed class TextParticlePoolController : BaseInGamePoolController<TextParticle>;

public sealed class SnowParticlePoolController : BaseInGamePoolController<SnowParticle>;

public sealed class IceParticlePoolController : BaseInGamePoolController<IceParticle>;

public sealed class HiddenColorParticlePoolController : BaseInGamePoolController<HiddenColorParticle>;

public sealed class BombExplosionParticlePoolController : BaseInGamePoolController<BombExplosionParticle>;

public sealed class BombFireParticlePoolController : BaseInGamePoolController<BombFireParticle>;

public sealed class RainbowExplosionParticlePoolController : BaseInGamePoolController<RainbowExplosionParticle>;

public sealed class CrateParticlePoolController : BaseInGamePoolController<CrateParticle>;

public sealed class BlockParticlePoolController : BaseInGamePoolController<BlockParticle>;
