namespace ZuboGames.Game.LevelElements.Particles;

/// <summary>Sets off the board's effects. Nothing waits for them, and each clears itself away.</summary>
public static class BoardEffects
{
    public static void Text(Vector3 at) => TextParticle.Spawn(at, Quaternion.Identity);

    public static void Snow(Vector3 at) => SnowParticle.Spawn(at, Quaternion.Identity);

    public static void Explosion(Vector3 at) => BombExplosionParticle.Spawn(at, Quaternion.Identity);

    public static void Rainbow(Vector3 at) => RainbowExplosionParticle.Spawn(at, Quaternion.Identity);

    public static void Ice(MeshRenderer from) => IceParticle.SpawnOver(from);

    public static void HiddenColor(MeshRenderer from) => HiddenColorParticle.SpawnOver(from);

    public static void Crate(MeshRenderer from, int burst) => CrateParticle.SpawnOver(from).SetBurstCount(burst);

    /// <summary>Burns for as long as <paramref name="parent"/> is shown.</summary>
    public static void Fuse(Node parent) => BombFireParticle.Spawn(parent.Position, parent.Rotation).Node.SetParent(parent, true);

    /// <param name="at">Where the block meets its door.</param>
    /// <param name="outward">The way out of the board.</param>
    /// <param name="material">The block's.</param>
    public static void BlockBurst(Vector3 at, Vector3 outward, Material material) =>
        BlockParticle.Spawn(at with { Z = Relief.PieceTop }, Rotations.Look(Vector3.UnitZ, outward))
            .SetMaterial(Tumbling(material));

    public static void Smash(Vector3 at, Material material) =>
        PlayOnce(new ParticleSystem(Bursts.Smash) { Material = Tumbling(material) }, at);

    public static void Sparks(Vector3 at) => PlayOnce(new ParticleSystem(Bursts.Unlock), at);

    /// <summary>Drops of glue that has given way, in the colours of its halves.</summary>
    public static void Splat(Vector3 at, Color[] colors) =>
        PlayOnce(new ParticleSystem([.. Bursts.Glue.Select(recipe => recipe with { Colors = colors })]), at);

    /// <summary>Crumbs show their unlit sides half the time, and would look much darker than the piece they came from.</summary>
    private static Material Tumbling(Material material) =>
        material with { Shade = Color.Lerp(material.Shade, material.Color, 0.55f) };

    private static void PlayOnce(ParticleSystem effect, Vector3 at) =>
        effect.Stopped += new Node("Effect") { LocalPosition = at }.With(effect).Spawn().Destroy;
}
