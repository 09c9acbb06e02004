namespace ZuboGames.Game.Models;

/// <summary>The small things that pieces and doors carry. Each lies flat around its own origin, with its top along +y.</summary>
public static class PropModels
{
    private static readonly Color Powder = Color.Hex(0x3B3A5C);
    private static readonly Color Dynamite = Color.Hex(0xF03A34);
    private static readonly Color Hemp = Color.Hex(0xEBC88A);

    private static readonly Vector2[] Oval = Figure.Rectangle(0.52f, 0.3f).Rounded(0.14f, steps: 2).Loops[0];

    private static readonly Mesh Link =
        new MeshBuilder().Tube([.. Oval.Append(Oval[0]).Select(point => point.WithZ())], 0.065f, sides: 5).Build();

    private static readonly Mesh LinkOnEdge =
        new MeshBuilder().Tube([new(-0.23f, 0, -0.08f), new(0.23f, 0, -0.08f)], 0.08f, sides: 6).Build();

    private static readonly Shelf<float> Chains = new(length =>
    {
        var chain = new MeshBuilder().Paint(Finishes.Steel);
        var links = (int)MathF.Round(length / 0.8f) * 2 - 1;
        for (var i = 0; i < links; i++)
        {
            chain.At(links == 1 ? 0 : (i / (links - 1f) - 0.5f) * (length - 0.62f), 0).Add(i % 2 == 0 ? Link : LinkOnEdge);
        }

        return chain;
    });

    public static Mesh Star { get; } = Backed(StarOutline).Paint(Gilding).Tablet(StarOutline, 0.3f, 0.11f, steps: 3).Build();

    /// <summary>Its bit points down.</summary>
    public static Mesh Key { get; } = Backed(KeyBow, KeyBlade).Paint(point => Gilding(point * 0.4f + Vector3.UnitY * 0.25f))
        .Tablet(KeyBow.WithHole(Figure.Circle(0.2f, 12).Moved(0, 0.62f)), 0.32f, 0.09f)
        .Tablet(KeyBlade.Rounded(0.1f, 0.03f, steps: 2), 0.26f, 0.06f)
        .At(0, 0.04f).RoundedBox(new(0.52f, 0.2f, 0.36f), 0.08f).Build();

    public static Mesh GoldPadlock { get; } = Padlock(Finishes.Gold, Color.Hex(0xE08A12));

    public static Mesh BluePadlock { get; } = Padlock(Color.Hex(0xC5D3F5), Color.Hex(0x6674B8));

    public static Mesh KeyholePadlock { get; } = new MeshBuilder()
        .Add(Padlock(Color.Hex(0xF5525C), Color.Hex(0xD22A48))).Paint(Finishes.Ink)
        .Face(Figure.Circle(0.19f, 12).Moved(0, 0.1f), -0.28f).Face(Figure.Rectangle(0.16f, 0.36f).Moved(0, -0.14f), -0.28f)
        .Build();

    /// <summary>The strap, bolted at both ends, through which a padlock joins two blocks.</summary>
    public static Mesh Hasp { get; } = ((float[])[-1.02f, 1.02f]).Aggregate(
        new MeshBuilder().Paint(Color.Hex(0x8793C4)).Tablet(Figure.Rectangle(2.1f, 0.44f), 0.16f, 0.05f),
        (mesh, x) => mesh.At(x, 0).Paint(Finishes.Steel).Tablet(Figure.Circle(0.38f, 16), 0.24f, 0.08f)
            .Paint(Color.Hex(0x6674B8)).Face(Figure.Circle(0.18f, 6), -0.13f)).Build();

    /// <summary>
    /// Half a blob of glue: a dome that bulges over the seam at x = 0, where the other half's dome meets it, and a drip
    /// that runs from it onto the block on the side of -x.
    /// </summary>
    public static Mesh Glue { get; } = new MeshBuilder()
        .Add(Dome(-0.1f, 0, 0.42f, 0.72f, 0.2f))
        .Add(Dome(-0.44f, 0.34f, 0.2f, 0.2f, 0.14f)).Build();

    /// <summary>Fills the groove between two glued blocks on one side of the seam.</summary>
    public static Mesh GlueBridge { get; } = new MeshBuilder()
        .Extrude(Figure.Rectangle(0.5f, 1.1f).Moved(-0.21f, 0), Relief.Floor, Relief.PieceTop + 0.03f, 0.04f, steps: 1).Build();

    /// <summary>Hinged at its right leg, which stands on the origin.</summary>
    public static Mesh Shackle { get; } = new MeshBuilder().Paint(Finishes.Steel).Tube(
        [new(0, -0.2f, 0), .. Arc(new(-0.36f, 0.16f), 0.36f, from: 0, to: 180), new(-0.72f, -0.2f, 0)], 0.12f).Build();

    public static Vector3 FuseTip { get; } = new(0.34f, 1.16f, -0.1f);

    public static Mesh Bomb { get; } = new MeshBuilder()
        .Paint(Powder).At(Matrix4x4.CreateScale(1, 1, 0.7f)).Sphere(0.76f, 20)
        .Paint(Finishes.Gold).At(0, 0.76f).RoundedBox(new(0.5f, 0.3f, 0.44f), 0.1f)
        .Paint(Hemp).At(0, 0).Tube([new(0, 0.85f, 0), new(0.03f, 1.04f, 0), new(0.15f, 1.15f, -0.05f), FuseTip], 0.06f, sides: 6)
        .Build();

    /// <summary>Three sticks bound together, with a dial for the count.</summary>
    public static Mesh Charge { get; } = Enumerable.Range(-1, 3).Aggregate(new MeshBuilder(), (mesh, i) => mesh
            .At(i * 0.48f, 0).Paint(Dynamite).RoundedBox(new(0.5f, 1.5f, 0.46f), 0.2f)
            .Paint(Hemp).Tube([new(0, 0.7f, 0), new(-i * 0.1f, 0.9f, 0), new(-i * 0.42f + 0.04f, 1.02f, 0)], 0.05f, sides: 5))
        .At(0, 0).Paint(Powder).RoundedBox(new(1.56f, 0.42f, 0.56f), 0.08f)
        .At(0, 0, -0.25f).Paint(Finishes.Gold).Tablet(Figure.Circle(0.58f), 0.26f, 0.08f)
        .Paint(Powder).Face(Figure.Circle(0.48f), -0.14f).Build();

    /// <summary>The half of a pair of scissors that is in its colour. The pivot is the origin, and the blade points up.</summary>
    public static Mesh ScissorHandle { get; } = new MeshBuilder()
        .Tablet(Figure.Circle(0.37f, 16).WithHole(Figure.Circle(0.16f, 12)).Moved(0.4f, -0.62f), 0.22f, 0.08f)
        .Tube([new(0.26f, -0.38f, 0), Vector3.Zero], 0.12f, sides: 6).Build();

    public static Mesh ScissorBlade { get; } = new MeshBuilder().Paint(Finishes.Steel.Lighter(0.5f)).Tablet(
        Figure.Polygon(new(0.12f, 0), new(-0.42f, 1.02f), new(-0.44f, 0.5f), new(-0.18f, -0.1f)).Rounded(0.16f, steps: 2),
        thickness: 0.1f, bevel: 0.03f).Build();

    /// <summary>A button that shows its material's symbol.</summary>
    public static Mesh Bead { get; } = new MeshBuilder()
        .Tablet(Figure.Circle(0.33f, 16), 0.2f, 0.08f).Emblem(new Vector3(0, 0, -0.1f), 0.52f).Build();

    /// <summary>A dark disc with a pale rim, on which a number reads well over anything.</summary>
    public static Mesh Dial { get; } = new MeshBuilder()
        .Paint(Finishes.Cream).Tablet(Figure.Circle(0.62f, 24), 0.22f, 0.08f)
        .Paint(Finishes.Slate).Face(Figure.Circle(0.5f, 24), -0.12f).Build();

    private static Figure StarOutline => Figure.Star(5, 0.88f, 0.45f).Rounded(0.24f, 0.06f, steps: 3);

    private static Figure KeyBow => Figure.Circle(0.52f).Moved(0, 0.62f);

    private static Figure KeyBlade => Figure.Polygon(
        new(-0.15f, 0.25f), new(-0.15f, -1.15f), new(0.56f, -1.15f), new(0.56f, -0.88f), new(0.15f, -0.88f),
        new(0.15f, -0.72f), new(0.5f, -0.72f), new(0.5f, -0.45f), new(0.15f, -0.45f), new(0.15f, 0.25f));

    /// <summary>A chain along x, centred on the origin.</summary>
    public static Mesh Chain(float length) => Chains[length];

    /// <summary>A broad dark edge around some figures, without which gold is lost on a yellow piece.</summary>
    private static MeshBuilder Backed(params Figure[] figures) => figures.Aggregate(
        new MeshBuilder().Paint(Finishes.Ink), (mesh, figure) => mesh.Tablet(figure.Inset(-0.075f), 0.08f, 0.02f, steps: 1));

    private static Color Gilding(Vector3 point) =>
        Color.Lerp(Color.Hex(0xFFB31A), Color.Hex(0xFFF27A), Math.Clamp(0.5f + point.Y * 0.8f, 0, 1));

    private static Mesh Padlock(Color body, Color panel) => new MeshBuilder()
        .Paint(body).Tablet(Figure.Rectangle(1.36f, 1.12f).Rounded(0.3f), 0.5f, 0.14f, steps: 3)
        .Paint(panel).Face(Figure.Rectangle(1.02f, 0.8f).Rounded(0.18f), -0.26f).Build();

    /// <summary>An oval dome that stands on a piece's top.</summary>
    private static Mesh Dome(float x, float y, float width, float length, float height)
    {
        // Closed below, inside the piece, so that its contour shows around the rim.
        Vector2[] profile =
        [
            new(0, 0.4f), new(0.8f, 0.3f),
            .. Enumerable.Range(0, 7).Select(step => MathF.PI / 12 * step).Select(angle => new Vector2(MathF.Cos(angle), -MathF.Sin(angle))),
        ];
        var placement = Matrix4x4.CreateScale(width, length, height) * Matrix4x4.CreateTranslation(x, y, Relief.PieceTop - 0.01f);
        return new MeshBuilder().At(placement).Lathe(profile, sides: 18).Build();
    }

    private static IEnumerable<Vector3> Arc(Vector2 center, float radius, float from, float to) => Enumerable.Range(0, 9)
        .Select(step => float.DegreesToRadians(float.Lerp(from, to, step / 8f)))
        .Select(angle => (center + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius).WithZ());
}
