namespace ZuboGames.Game.Models;

/// <summary>The parts of doors. A door's origin is the middle of the floorless cells it spans, and +y leads onto the board.</summary>
public static class DoorModels
{
    /// <summary>The y of the middle of the frame, and so of the door.</summary>
    public const float Line = BoardGeometry.CellSize / 2 - BoardModels.FrameWidth / 2;

    private const float Thickness = BoardModels.FrameWidth + 0.08f;

    private static readonly Shelf<int> Bodies = new(width => new MeshBuilder()
        .Loft(Bar(width, Thickness, 0.3f),
            [new(0, Relief.Floor + 0.35f, Slope: 90, Shade: 0.65f), .. Course.Bevel(Relief.DoorTop, 0.2f, steps: 3)])
        .Emblem(new Vector3(0, 0, Relief.DoorTop), 0.78f));

    private static readonly Shelf<int> ChevronRows = new(width => ChevronPlaces(width).Aggregate(new MeshBuilder(), (mesh, x) =>
        mesh.At(Matrix4x4.CreateScale(width == 1 ? 0.62f : 1, width == 1 ? 0.8f : 1, 1) * Matrix4x4.CreateTranslation(x, 0, 0))
            .Extrude(Chevron, Relief.DoorTop, Relief.DoorTop - 0.06f, 0.025f, steps: 1)));

    private static readonly Shelf<int> Sills = new(width => new MeshBuilder().Paint(Color.White.Darker(0.4f))
        .Extrude(Figure.Rectangle(width * BoardGeometry.CellSize - 0.1f, Thickness - 0.14f), Relief.Floor + 0.3f, Relief.Floor - 0.04f, 0.05f, 1));

    private static readonly Shelf<int> Shutters = new(width =>
    {
        var slats = width * 2 + 1;
        var pitch = (width - 0.06f) / slats;
        return Enumerable.Range(0, slats).Aggregate(new MeshBuilder(), (mesh, i) => mesh
            .At((i + 0.5f) * pitch, 0).Paint(i == slats - 1 ? Finishes.Gold : Color.Hex(i % 2 == 0 ? 0xA9B3CF : 0x8A94B6))
            .Extrude(Figure.Rectangle(pitch, Thickness + 0.1f), Relief.Floor, Relief.DoorTop - 0.16f, 0.06f, steps: 1));
    });

    private static readonly Shelf<int> Barriers = new(width =>
    {
        var stripes = width * 4 + 1;
        var pitch = (width * BoardGeometry.CellSize - 0.4f) / stripes;
        var stripe = Figure.Polygon(new(-pitch / 2 - 0.1f, -0.2f), new(pitch / 2 - 0.1f, -0.2f), new(pitch / 2 + 0.1f, 0.2f), new(-pitch / 2 + 0.1f, 0.2f));
        var bar = new MeshBuilder().Paint(Finishes.Gold).Tablet(Bar(width, 0.56f, 0.2f), 0.3f, 0.08f).Paint(Finishes.Slate);
        return Enumerable.Range(0, stripes).Where(i => i % 2 == 1)
            .Aggregate(bar, (mesh, i) => mesh.At((i - stripes / 2) * pitch, 0).Face(stripe, -0.16f));
    });

    /// <summary>Points along -y, out of the board.</summary>
    private static Figure Chevron => Figure
        .Polygon(new(-0.3f, 0.02f), new(0, -0.24f), new(0.3f, 0.02f), new(0.3f, 0.24f), new(0, -0.01f), new(-0.3f, 0.24f))
        .Rounded(0.07f, 0.02f, steps: 2);

    /// <summary>An arrowhead that points along +x.</summary>
    public static Mesh Pointer { get; } = new MeshBuilder()
        .Tablet(Figure.Polygon(new(-0.2f, -0.3f), new(0.26f, 0), new(-0.2f, 0.3f)).Rounded(0.12f, steps: 2), 0.14f, 0.04f).Build();

    /// <summary>The end cap of a colour-changing door, which wears the next colour and its symbol.</summary>
    public static Mesh Cap { get; } = new MeshBuilder()
        .Tablet(Figure.Rectangle(0.62f, Thickness).Rounded(0.24f), 0.4f, 0.1f).Emblem(new Vector3(0, 0, -0.2f), 0.52f).Build();

    /// <summary>The coloured bar, centred on its origin.</summary>
    public static Mesh Body(int width) => Bodies[width];

    public static Mesh Chevrons(int width) => ChevronRows[width];

    /// <summary>The threshold that shows once the door has sunk.</summary>
    public static Mesh Sill(int width) => Sills[width];

    /// <summary>One leaf of a switch door's shutter, reaching along +x from its origin to the middle of the door.</summary>
    public static Mesh Shutter(int width) => Shutters[width];

    /// <summary>The striped bar of the lock that hops from door to door.</summary>
    public static Mesh Barrier(int width) => Barriers[width];

    /// <summary>A star on each side of the symbol.</summary>
    public static Node Stars(int width) => new Node("Stars").Add(((int[])[-1, 1]).Select(side =>
        Model.Upright(Model.Part(PropModels.Star, Finishes.Prop).Scaled(width == 1 ? 0.48f : 0.66f))
            .At(side * (width == 1 ? 0.72f : width - 0.9f), 0, Relief.DoorTop - 0.2f)));

    private static Figure Bar(int width, float thickness, float radius) =>
        Figure.Rectangle(width * BoardGeometry.CellSize - 0.06f, thickness).Rounded(radius);

    private static IEnumerable<float> ChevronPlaces(int width) =>
        Enumerable.Range(1, Math.Max(1, width - 1)).Select(i => width == 1 ? 0.6f : i * 1.05f).SelectMany(x => (float[])[-x, x]);
}
