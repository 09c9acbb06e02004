namespace ZuboGames.Game.Boosters;

/// <summary>The meshes of the boosters, in the colours of their icons.</summary>
internal static class BoosterModels
{
    /// <summary>From the hammer's grip to the middle of its head.</summary>
    public const float HammerReach = 3.6f;

    /// <summary>From the middle of the hammer's head to its face.</summary>
    public const float HammerFace = 1.45f;

    private static readonly Color Red = Color.Hex(0xF5384F);
    private static readonly Color Wood = Color.Hex(0xEBA552);
    private static readonly Color Pink = Color.Hex(0xFF69B8);
    private static readonly Color Teal = Color.Hex(0x2AD4CF);
    private static readonly Color Sky = Color.Hex(0x58C2FF);
    private static readonly Color Violet = Color.Hex(0x9F4DF2);
    private static readonly Color Hull = Color.Hex(0xF6F4FF);

    private static readonly Figure Fin =
        Figure.Polygon(new(0.45f, -0.1f), new(1.1f, -0.7f), new(1.15f, -1.4f), new(0.4f, -0.9f)).Rounded(0.15f, steps: 2);

    /// <summary>Turns a lathed solid so that its +z points up the screen.</summary>
    private static readonly Matrix4x4 Standing = Matrix4x4.CreateRotationX(-MathF.PI / 2);

    /// <summary>Held at the origin, with its head to the left and its face down.</summary>
    public static Mesh Hammer { get; } = new MeshBuilder()
        .Paint(Wood).Tube([Vector3.Zero, new(-HammerReach - 1.05f, 0, 0)], 0.24f, sides: 12)
        .Paint(Violet).Tube([new(0.1f, 0, 0), new(-1.3f, 0, 0)], 0.31f, sides: 12)
        .Paint(Finishes.Gold).At(0.25f, 0).Sphere(0.42f)
        .At(Standing * Matrix4x4.CreateTranslation(-HammerReach, 0, 0))
        .Paint(Red).Lathe([new(0.82f, 1), new(0.93f, 0.5f), new(0.96f, 0), new(0.93f, -0.5f), new(0.82f, -1)], 24)
        .Paint(Finishes.Gold).Lathe(Drum(1.04f, HammerFace, 0.9f), 24).Lathe(Drum(1.04f, -0.9f, -HammerFace), 24)
        .Paint(Finishes.Cream).At(-HammerReach, 0, -0.96f).Tablet(Figure.Star(4, 0.55f, 0.2f), 0.14f, 0.04f).Build();

    /// <summary>A ring with lamps, through which the target shows.</summary>
    public static Mesh MinimizerRing { get; } = Enumerable.Range(0, 4).Aggregate(
        new MeshBuilder().Paint(Teal).Tablet(Figure.Circle(1.95f, 40).WithHole(Figure.Circle(1.45f, 40)), 0.5f, 0.18f, steps: 3),
        (mesh, i) => mesh.At(Matrix4x4.CreateTranslation(1.7f, 0, -0.2f) * Matrix4x4.CreateRotationZ(i * MathF.PI / 2))
            .Paint(Hull).Sphere(0.36f).Paint(Pink).Lathe([new(0.26f, -0.2f), new(0.2f, -0.38f), new(0, -0.46f)])).Build();

    /// <summary>Its tip is the origin, and it points along -x.</summary>
    public static Mesh MinimizerArrow { get; } = new MeshBuilder().Paint(Finishes.Gold).Tablet(
        Figure.Polygon(new(0, 0), new(0.8f, 0.68f), new(0.8f, 0.27f), new(1.5f, 0.27f), new(1.5f, -0.27f), new(0.8f, -0.27f),
            new(0.8f, -0.68f)).Rounded(0.14f, 0.04f, steps: 2), 0.34f, 0.1f).Build();

    /// <summary>A round canister on wheels, with a face.</summary>
    public static Mesh VacuumBody { get; } = ((float[])[-1, 1]).Aggregate(
        new MeshBuilder().Paint(Pink).At(Matrix4x4.CreateScale(1.15f, 1, 0.8f)).Sphere(1.55f, 28),
        (mesh, side) => mesh
            .At(side * 1.75f, -0.55f).Paint(Finishes.Slate).RoundedBox(new(0.6f, 1.5f, 1.2f), 0.26f)
            .At(side * 2.02f, -0.55f).Paint(Finishes.Gold).Sphere(0.3f)
            .At(side * 0.52f, 0.5f, -1.02f).Paint(Color.White).Sphere(0.43f)
            .At(side * 0.47f, 0.6f, -1.3f).Paint(Finishes.Ink).Sphere(0.21f))
        .At(0, -0.6f, -1.1f).Paint(Hull).Tablet(Figure.Circle(0.66f, 24), 0.36f, 0.12f).Build();

    /// <summary>The porthole that shows what the vacuum is after.</summary>
    public static Mesh VacuumWindow { get; } = new MeshBuilder().At(Matrix4x4.CreateScale(1, 1, 0.5f)).Sphere(0.5f).Build();

    /// <summary>A ribbed hose that stands on the origin and flares into a mouth around <see cref="VacuumThroat"/>.</summary>
    public static Mesh VacuumNozzle { get; } = Enumerable.Range(0, 4).Aggregate(
        new MeshBuilder().At(Standing).Paint(Finishes.Steel), (mesh, i) => mesh.Lathe(Drum(0.55f, i * 0.3f + 0.3f, i * 0.3f)))
        .Paint(Violet).Lathe([new(1.45f, 2.2f), new(1.05f, 1.75f), new(0.7f, 1.4f), new(0.5f, 1.1f)], 24)
        .Paint(Finishes.Gold)
        .Lathe([new(1.25f, 2.25f), new(1.3f, 2.45f), new(1.5f, 2.5f), new(1.62f, 2.3f), new(1.45f, 2.1f)], 24).Build();

    public static Mesh VacuumThroat { get; } =
        new MeshBuilder().At(Standing).Lathe([new(0, 2.26f), new(1.3f, 2.27f)], 24).Build();

    /// <summary>A round flask that stands along +y; what is in it is <see cref="PotionBrew"/>.</summary>
    public static Mesh PotionFlask { get; } = new MeshBuilder().At(Standing)
        .Paint(Color.Hex(0xDDF4FF)).Lathe([new(0.3f, 1.2f), new(0.3f, 0.85f), new(0.42f, 0.7f), new(0.66f, 0.48f)], 20)
        .Paint(Finishes.Gold).Lathe(Drum(0.44f, 1.32f, 1.08f), 20)
        .Paint(Wood).Lathe(Drum(0.29f, 1.66f, 1.25f), 20).Build();

    public static Mesh PotionBrew { get; } = new MeshBuilder().Sphere(0.8f, 24).Build();

    /// <summary>By kind; each flies along +z.</summary>
    public static IReadOnlyDictionary<RocketType, Mesh> Rockets { get; } = new Dictionary<RocketType, Mesh>
    {
        [RocketType.Booster] = Rocket(Hull, trim: Red),
        [RocketType.PreBooster] = Rocket(Violet, trim: Finishes.Gold),
        [RocketType.ButlersGift] = Rocket(Finishes.Gold, trim: Teal),
    };

    private static Mesh Rocket(Color hull, Color trim) => Enumerable.Range(0, 4).Aggregate(
        new MeshBuilder()
            .Paint(trim).Lathe([new(0, 1.5f), new(0.16f, 1.36f), new(0.38f, 1.02f), new(0.53f, 0.65f)], 20)
            .Paint(hull).Lathe([new(0.51f, 0.66f), new(0.6f, 0.2f), new(0.6f, -0.3f), new(0.42f, -1)], 20)
            .Paint(Finishes.Slate).Lathe(Drum(0.4f, -0.95f, -1.25f)),
        (mesh, i) => mesh
            .At(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateRotationZ(i * MathF.PI / 2)).Paint(trim)
            .Tablet(Fin, 0.16f, 0.05f)
            .At(Matrix4x4.CreateTranslation(0.42f, 0, 0.2f) * Matrix4x4.CreateRotationZ(i * MathF.PI / 2))
            .Paint(Sky).Sphere(0.27f, 12))
        .Build();

    /// <summary>The profile of a closed cylinder with soft edges, from the greater z to the lesser.</summary>
    private static Vector2[] Drum(float radius, float from, float to)
    {
        const float Edge = 0.1f;
        return
        [
            new(0, from), new(radius - 2 * Edge, from), new(radius - Edge, from), new(radius, from - Edge),
            new(radius, to + Edge), new(radius - Edge, to), new(radius - 2 * Edge, to), new(0, to),
        ];
    }
}
