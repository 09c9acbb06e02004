/*
 * Defines each effect as an array of recipes that play together, from which the pooled particles
 * and the one-off effects build their particle systems. The arrays vary a few base recipes through
 * with expressions. Static initialisers run from top to bottom, so colours, meshes and base
 * recipes must stay above whatever uses them. The arrays are built once and shared, so a caller
 * that needs other colours copies the recipes, as BoardEffects.Splat does.
 */
namespace ZuboGames.Game.LevelElements.Particles;

/// <summary>The recipes of the board's effects.</summary>
public static class Bursts
{
    /// <summary>The white and golds of a sparkle; the boosters' effects share them.</summary>
    internal static readonly Color[] Golds = [Color.White, Color.Hex(0xFFE680), Color.Hex(0xFFC83D)];

    /// <summary>
    /// A Duration that never runs out, so a recipe using it does not end by itself.
    /// </summary>
    private const float Endless = float.PositiveInfinity;

    /// <summary>
    /// Pulls down the board and back towards its surface: raised things lie at negative z, so a
    /// positive z brings crumbs down.
    /// </summary>
    private static readonly Vector3 Fall = new(0, -14, 10);
    private static readonly Color[] Frosts = [Color.White, Color.Hex(0xCFF1FF), Color.Hex(0x8FD4FF)];
    private static readonly Color[] Flames = [Color.Hex(0xFFF2A0), Color.Hex(0xFFB52E), Color.Hex(0xFF6A24)];
    private static readonly Color[] Woods = [Color.Hex(0xF0BC74), Color.Hex(0xD49148), Color.Hex(0xA8662E)];
    private static readonly Color[] Hues = [.. PieceColor.All.Take(8).Select(color => color.Color)];

    private static readonly Mesh Crumb =
        new MeshBuilder().Tablet(Figure.Rectangle(1, 1).Rounded(0.2f, steps: 1), 1, 0.16f, 1).Build();
    private static readonly Mesh Splinter = new MeshBuilder().Tablet(Figure.Rectangle(1, 0.3f), 0.14f, 0.03f, steps: 1).Build();
    private static readonly Mesh Droplet = new MeshBuilder().Sphere(0.5f, 8).Build();
    private static readonly Mesh Shard =
        new MeshBuilder().Tablet(Figure.Polygon(new(-0.4f, -0.4f), new(0.5f, -0.2f), new(0, 0.7f)), 0.25f, 0.1f, steps: 1)
            .Build();

    // Four times the crumbs of the largest piece.
    private static readonly ParticleBudget SmashCrumbs = new(320);

    private static readonly ParticleRecipe Glints = new()
    {
        Sprite = BoardArt.Sparkle,
        Burst = 9,
        Speed = (3, 7),
        Lift = (2, 4),
        Drag = 4.5f,
        Size = (0.45f, 0.85f),
        Lifetime = (0.4f, 0.65f),
        Colors = Golds,
        SizeOverLife = ParticleRecipe.Twinkle,
    };

    /// <summary>
    /// Leaves number and colours open: Exit and Smash are coloured by the block's material, Glue by
    /// Splat, and Splinters gets its number from SetBurstCount.
    /// </summary>
    private static readonly ParticleRecipe Debris = new()
    {
        Mesh = Crumb,
        Speed = (1.5f, 6),
        Lift = (6, 11),
        Gravity = Fall,
        Drag = 1,
        Spin = 540,
        Size = (0.3f, 0.6f),
        Lifetime = (0.55f, 0.9f),
    };

    private static readonly ParticleRecipe Smoke = new()
    {
        Sprite = BoardArt.Puff,
        Speed = (0.5f, 2.5f),
        Lift = (4, 7),
        Drag = 3,
        Spin = 90,
        Size = (1, 1.7f),
        Lifetime = (0.45f, 0.75f),
        SizeOverLife = ParticleRecipe.Swell,
        OpacityOverLife = ParticleRecipe.FadeOut,
    };

    public static ParticleRecipe[] CountStep { get; } = [Glints, Ripple(2.6f, Color.White)];

    public static ParticleRecipe[] Snow { get; } =
    [
        Glints with { Sprite = BoardArt.Snowflake, Colors = Frosts, Spin = 180, Lifetime = (0.5f, 0.85f) },
        Ripple(2.6f, Frosts[1]),
    ];

    public static ParticleRecipe[] IceBreak { get; } =
    [
        Debris with { Mesh = Shard, Burst = 34, Colors = Frosts, Size = (0.4f, 0.95f) },
        Glints with { Burst = 14, Colors = Frosts, Lift = (6, 9) },
    ];

    public static ParticleRecipe[] Reveal { get; } =
    [
        Smoke with { Burst = 22, Colors = [Color.Hex(0x8D83C8), Color.Hex(0x675C9F), Color.Hex(0xBDB4F0)] },
        Glints with { Burst = 12, Lift = (8, 11) },
    ];

    /// <summary>
    /// The second entry makes fire from Glints rather than Smoke, which keeps the Twinkle size
    /// curve. The smoke, living up to 1.1, outlasts the rest and so decides when the effect returns
    /// to its pool.
    /// </summary>
    public static ParticleRecipe[] Explosion { get; } =
    [
        Smoke with { Burst = 10, Speed = (4, 9), Size = (1.8f, 2.8f), Lifetime = (0.7f, 1.1f), Colors = [Color.Hex(0x6B6488)] },
        Glints with { Sprite = BoardArt.Puff, Burst = 16, Speed = (2, 12), Lift = (10, 15), Size = (1.6f, 3), Colors = Flames },
        Glints with { Burst = 18, Speed = (10, 22), Colors = Flames },
        Flash(9, Flames[1]),
        Ripple(9, Flames[0]),
    ];

    /// <summary>
    /// Burst is 0 so that sparks come only at the steady rate. The flash adds 9 a second that live
    /// 0.25 seconds each, so about two overlap and the glow holds.
    /// </summary>
    public static ParticleRecipe[] Fuse { get; } =
    [
        Glints with { Burst = 0, Rate = 22, Duration = Endless, Speed = (1, 3), Size = (0.2f, 0.42f), Colors = Flames },
        Flash(1.2f, Flames[1]) with { Rate = 9, Duration = Endless },
    ];

    /// <summary>
    /// Mesh is cleared because Debris brings the crumb mesh, while confetti is drawn from a sprite;
    /// the fall and drag of Debris stay.
    /// </summary>
    public static ParticleRecipe[] Rainbow { get; } =
    [
        Debris with { Mesh = null, Sprite = BoardArt.Confetto, Flutters = true, Burst = 36, Speed = (3, 9), Colors = Hues },
        Glints with { Burst = 14, Speed = (6, 13) },
        Flash(6, Color.White),
        Ripple(7, Color.White),
    ];

    /// <summary>
    /// The debris must stay first, because CrateParticle.SetBurstCount sets the number on swarm 0.
    /// </summary>
    public static ParticleRecipe[] Splinters { get; } =
    [
        Debris with { Mesh = Splinter, Size = (0.5f, 1.3f), Colors = Woods },
    ];

    /// <summary>
    /// Debris comes as 4 at once and then 50 a second for 0.16 seconds, about 12 in all. Both
    /// headings centre on 90 degrees, the up axis that BlockBurst turns outwards.
    /// </summary>
    public static ParticleRecipe[] Exit { get; } =
    [
        Debris with
        {
            Burst = 4,
            Rate = 50,
            Duration = 0.16f,
            Area = new(1.7f, 0.2f, 0.6f),
            Heading = (25, 155),
            Speed = (2, 11),
            Lift = (4, 12),
            Gravity = new(0, -7, 10),
            Drag = 2.4f,
            Size = (0.28f, 0.62f),
        },
        Glints with { Burst = 4, Area = new(1.8f, 0.2f, 0), Heading = (40, 140), Speed = (4, 11), Lift = (5, 8) },
    ];

    /// <summary>For each block of a piece that is smashed; it takes the piece's material.</summary>
    /// <remarks>
    /// A hammer smashes one piece, of five blocks at most, and its crumbs are gone before the next blow: the budget leaves
    /// that untouched, and bounds a board smashed all at once, which would put a thousand crumbs in the air.
    /// </remarks>
    public static ParticleRecipe[] Smash { get; } =
    [
        Debris with { Burst = 16, Area = new(1.5f, 1.5f, 0), Speed = (2, 8), Size = (0.4f, 0.9f), Budget = SmashCrumbs },
        Glints with { Burst = 4, Lift = (7, 10) },
    ];

    /// <summary>For a lock, a chain or a rope that gives way.</summary>
    public static ParticleRecipe[] Unlock { get; } =
    [
        Debris with { Burst = 14, Size = (0.18f, 0.36f), Speed = (3, 7), Colors = [Finishes.Steel, Finishes.Gold] },
        Glints with { Burst = 12, Speed = (5, 10) },
        Flash(4, Golds[1]),
    ];

    /// <summary>For glue that gives way; it takes the glue's colours.</summary>
    public static ParticleRecipe[] Glue { get; } = [Debris with { Mesh = Droplet, Burst = 10, Size = (0.18f, 0.4f) }];

    /// <summary>
    /// Gives a single ring: equal ends of a range fix its size and its lifetime, and the opacity
    /// falls evenly, to 0.5 halfway.
    /// </summary>
    private static ParticleRecipe Ripple(float size, Color color) => new()
    {
        Sprite = BoardArt.Ring,
        Burst = 1,
        Size = (size, size),
        Lifetime = (0.35f, 0.35f),
        Colors = [color],
        SizeOverLife = ParticleRecipe.Swell,
        OpacityOverLife = t => 1 - t,
    };

    /// <summary>
    /// Takes the burst of 1, the swelling and the fade from Ripple, so a change to those there
    /// changes the flashes too.
    /// </summary>
    private static ParticleRecipe Flash(float size, Color color) =>
        Ripple(size, color) with { Sprite = BoardArt.Glow, Glows = true, Lift = (3, 3), Lifetime = (0.25f, 0.25f) };
}
