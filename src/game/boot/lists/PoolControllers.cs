/*
 * Makes one new controller per pooled effect on each call and returns them as a single array typed
 * by their shared interface, so a caller can handle different effects alike.
 */
namespace ZuboGames.Boot;

/// <summary>One controller for each pooled effect.</summary>
public static class PoolControllers
{
    public static IDespawnablePoolController[] Build() =>
    [
        new BlockParticlePoolController(),
        new BombExplosionParticlePoolController(),
        new RainbowExplosionParticlePoolController(),
        new BombFireParticlePoolController(),
        new SnowParticlePoolController(),
        new IceParticlePoolController(),
        new AnimatedItemViewPoolController(),
        new CrateParticlePoolController(),
        new TextParticlePoolController(),
        new HiddenColorParticlePoolController(),
    ];
}
