/*
 * Builds the boosters' particle effects from four private base recipes, Ring, Stars, Puffs and
 * Glitter, which the public arrays copy through "with" and adjust. Static initialisers run in
 * textual order, so a base has to stand above whatever copies it, and Exhaust above Fireworks. The
 * arrays are created once and shared, so a caller that changed an element would change it for
 * later users too.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>The recipes of the particles around the boosters' models.</summary>
internal static class BoosterBursts
{
    private static readonly Color[] Mints = [Color.White, Color.Hex(0xB8FFE0), Color.Hex(0x6CF0E2)];

    private static readonly ParticleRecipe Ring = new()
    {
        Sprite = BoardArt.Ring,
        Burst = 1,
        Size = (8, 8),
        Lifetime = (0.35f, 0.35f),
        SizeOverLife = ParticleRecipe.Swell,
        OpacityOverLife = t => 1 - t,
    };

    /// <summary>
    /// Sets neither Rate nor Burst, so a recipe derived from it has to say how many sparkles
    /// appear.
    /// </summary>
    private static readonly ParticleRecipe Stars = new()
    {
        Sprite = BoardArt.Sparkle,
        Speed = (8, 16),
        Lift = (3, 6),
        Drag = 4,
        Size = (0.6f, 1.2f),
        Lifetime = (0.35f, 0.5f),
        Colors = Bursts.Golds,
        SizeOverLife = ParticleRecipe.Twinkle,
    };

    /// <summary>
    /// Like Stars, it leaves the amount to the recipes derived from it.
    /// </summary>
    private static readonly ParticleRecipe Puffs = new()
    {
        Sprite = BoardArt.Puff,
        Speed = (0.2f, 1),
        Spin = 120,
        Size = (0.7f, 1.2f),
        Lifetime = (0.35f, 0.5f),
        Colors = [Color.White, Color.Hex(0xE2DBFF)],
        SizeOverLife = ParticleRecipe.Swell,
        OpacityOverLife = ParticleRecipe.FadeOut,
    };

    /// <summary>
    /// Has no end of its own because of the infinite Duration; ShrinkRay, which must stop,
    /// overrides that with 0.8.
    /// </summary>
    private static readonly ParticleRecipe Glitter =
        Stars with { Rate = 45, Duration = float.PositiveInfinity, Speed = (1, 4), Lift = (0, 1), Size = (0.4f, 0.9f) };

    /// <summary>
    /// The puffs' speed rises from at most 1 to between 9 and 13 so that they fly outwards with the
    /// ring, while the higher drag slows them on the way.
    /// </summary>
    public static ParticleRecipe[] Shockwave { get; } =
        [Ring, Stars with { Burst = 12 }, Puffs with { Burst = 10, Speed = (9, 13), Drag = 5, Size = (1, 1.6f) }];

    /// <summary>Rings that close in on the node.</summary>
    public static ParticleRecipe[] ShrinkRay { get; } =
    [
        Ring with
        {
            Rate = 7, Duration = 0.7f, Lifetime = (0.45f, 0.45f), Colors = Mints,
            SizeOverLife = t => 1 - 0.8f * t, OpacityOverLife = t => MathF.Sin(t * MathF.PI),
        },
        Glitter with { Duration = 0.8f, Area = new(4, 4, 0), Speed = (0, 1), Lift = (2, 5), Colors = Mints },
    ];

    public static ParticleRecipe[] Shrunk { get; } = [Ring with { Size = (6, 6) }, Stars with { Burst = 16, Colors = Mints }];

    /// <summary>Air that rushes down the node's y axis for about six units.</summary>
    public static ParticleRecipe[] Draught { get; } =
    [
        Puffs with
        {
            Rate = 16, Duration = 1, Area = new(1.8f, 1, 0), Heading = (268, 272), Speed = (5, 7), Drag = -2.5f,
            Lifetime = (0.48f, 0.52f), SizeOverLife = t => 1.3f - t, OpacityOverLife = t => 0.75f * MathF.Min(1, t * 3),
        },
    ];

    /// <summary>
    /// Smoke first, then flame. The flame lives 0.16 at most against the smoke's 0.35 or more, so
    /// it fades out first; its size factor runs from 1.1 down to 0.1 and so never turns negative.
    /// </summary>
    public static ParticleRecipe[] Exhaust { get; } =
    [
        Puffs with { Rate = 70, Duration = float.PositiveInfinity },
        Puffs with
        {
            Rate = 90, Duration = float.PositiveInfinity, Lifetime = (0.1f, 0.16f), Lift = (4, 5), SizeOverLife = t => 1.1f - t,
            Colors = [Color.Hex(0xFFF2A0), Color.Hex(0xFFB52E), Color.Hex(0xFF6A24)],
        },
    ];

    public static ParticleRecipe[] Fireworks { get; } = [.. Exhaust, Glitter];

    /// <summary>
    /// Replaces the golds that Glitter inherits from Stars with the first eight piece colours.
    /// </summary>
    public static ParticleRecipe[] RainbowTrail { get; } =
        [Glitter with { Rate = 70, Size = (0.6f, 1.2f), Colors = [.. PieceColor.All.Take(8).Select(color => color.Color)] }];
}
