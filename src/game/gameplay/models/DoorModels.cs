namespace ZuboGames.Game.Models;

/// <summary>
/// The parts of doors. A door's origin is the middle of the floorless cells it spans, and +y leads onto the board.
/// </summary>
public static class DoorModels
{
    /// <summary>The y of the middle of the frame, and so of the door.</summary>
    public const float Line = BoardGeometry.CellSize / 2 - BoardModels.FrameWidth / 2;

    /// <summary>The depth at which a door stands, and below which it is not seen.</summary>
    public const float Bottom = Relief.Floor + 0.1f;

    private const float Thickness = BoardModels.FrameWidth + 0.08f;

    private static readonly Shelf<int> Bodies = new(width => new MeshBuilder()
        .Loft(Bar(width, Thickness, 0.3f),
            [new(0, Bottom, Slope: 90, Shade: 0.65f), .. Course.Bevel(Relief.DoorTop, 0.2f, steps: 3)])
        .Emblem(new Vector3(0, 0, Relief.DoorTop), 0.78f));

    private static readonly Shelf<int> ChevronRows = new(width => ChevronPlaces(width).Aggregate(new MeshBuilder(), (mesh, x) =>
        mesh.At(Matrix4x4.CreateScale(width == 1 ? 0.62f : 1, width == 1 ? 0.8f : 1, 1) * Matrix4x4.CreateTranslation(x, 0, 0))
            .Extrude(Chevron, Relief.DoorTop, Relief.DoorTop - 0.06f, 0.025f, steps: 1)));

    private static readonly Shelf<int> Sills = new(width => new MeshBuilder().Paint(Color.White.Darker(0.4f))
        .Extrude(Bar(width, Thickness - 0.14f, 0.1f), Bottom, Relief.Floor - 0.04f, 0.05f, steps: 1));

    private static readonly Shelf<int> Shutters = new(BuildShutter);
    private static readonly Shelf<int> Barriers = new(BuildBarrier);

    /// <summary>Points along -y, out of the board.</summary>
    private static Figure Chevron => Figure
        .Polygon(new(-0.3f, 0.02f), new(0, -0.24f), new(0.3f, 0.02f), new(0.3f, 0.24f), new(0, -0.01f), new(-0.3f, 0.24f))
        .Rounded(0.07f, 0.02f, steps: 2);

    /// <summary>An arrowhead that points along +x.</summary>
    public static Mesh Pointer { get; } = new MeshBuilder()
        .Tablet(Figure.Polygon(new(-0.2f, -0.3f), new(0.26f, 0), new(-0.2f, 0.3f)).Rounded(0.12f, steps: 2), 0.14f, 0.04f)
        .Build();

    /// <summary>The end cap of a colour-changing door, which wears the next colour and its symbol.</summary>
    public static Mesh Cap { get; } = new MeshBuilder()
        .Tablet(Figure.Rectangle(0.62f, Thickness).Rounded(0.24f), 0.4f, 0.1f).Emblem(new Vector3(0, 0, -0.2f), 0.52f).Build();

    /// <summary>A short length of a door's bar.</summary>
    public static Mesh Slice { get; } = new MeshBuilder()
        .Extrude(Figure.Rectangle(0.7f, Thickness).Rounded(0.3f), Bottom, Relief.DoorTop, 0.2f).Build();

    /// <summary>One cell's length of wall, which closes the part of a doorway that a size-changing door does not fill.</summary>
    public static Mesh Infill { get; } = new MeshBuilder()
        .Extrude(Figure.Rectangle(BoardGeometry.CellSize, BoardModels.FrameWidth).Rounded(0.2f), Bottom, Relief.FrameTop, 0.16f)
        .Build();

    /// <summary>The strip along an infill over which the door will slide.</summary>
    public static Mesh Track { get; } = new MeshBuilder()
        .Extrude(Figure.Rectangle(1.76f, 0.3f).Rounded(0.1f), Relief.FrameTop, Relief.FrameTop - 0.05f, 0.04f, steps: 1).Build();

    /// <summary>The coloured bar, centred on its origin.</summary>
    public static Mesh Body(int width) => Bodies[width];

    public static Mesh Chevrons(int width) => ChevronRows[width];

    /// <summary>The threshold that shows once the door has sunk.</summary>
    public static Mesh Sill(int width) => Sills[width];

    /// <summary>One leaf of a switch door's shutter, reaching along +x from its origin to the middle of the door.</summary>
    public static Mesh Shutter(int width) => Shutters[width];

    /// <summary>The striped bar of the lock that hops from door to door.</summary>
    public static Mesh Barrier(int width) => Barriers[width];

    public static Node Star() => Model.Upright(Model.Part(PropModels.Star, Finishes.Prop));

    private static MeshBuilder BuildShutter(int width)
    {
        var slats = width * 3;
        var pitch = (width - 0.05f) / slats;
        var shutter = new MeshBuilder();
        for (var i = 0; i < slats; i++)
        {
            shutter.At(0.05f + (i + 0.5f) * pitch, 0).Paint(Color.Hex(i % 2 == 0 ? 0x77819F : 0x9AA4C2))
                .Extrude(Figure.Rectangle(pitch, Thickness - 0.2f), Relief.FrameTop, Relief.DoorTop - 0.15f, 0.07f, steps: 2);
        }

        return shutter;
    }

    private static MeshBuilder BuildBarrier(int width)
    {
        const float Pitch = 0.8f;
        var stripe = Figure.Polygon(new(-0.3f, -0.17f), new(0.1f, -0.17f), new(0.3f, 0.17f), new(-0.1f, 0.17f));
        var barrier = new MeshBuilder().Paint(Finishes.Gold).Tablet(Bar(width, 0.48f, 0.2f), 0.3f, 0.08f).Paint(Finishes.Slate);
        for (var x = Pitch / 2; x < width - 0.4f; x += Pitch)
        {
            barrier.At(x, 0).Face(stripe, -0.16f).At(-x, 0).Face(stripe, -0.16f);
        }

        return barrier;
    }

    private static Figure Bar(int width, float thickness, float radius) =>
        Figure.Rectangle(width * BoardGeometry.CellSize - 0.06f, thickness).Rounded(radius);

    private static IEnumerable<float> ChevronPlaces(int width) =>
        Enumerable.Range(1, Math.Max(1, width - 1)).Select(i => width == 1 ? 0.6f : i * 1.05f).SelectMany(x => (float[])[-x, x]);
}
