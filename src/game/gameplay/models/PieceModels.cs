namespace ZuboGames.Game.Models;

/// <summary>The meshes of the twelve shapes, and what is built into a piece: its arrow, its inner layer, its screws.</summary>
public static class PieceModels
{
    private const float Gap = 0.05f;
    private const float SymbolSize = 1.08f;

    /// <summary>A wall that darkens towards the floor, a tight curve, then a long shoulder on which the light pools.</summary>
    private static readonly Course[] Cushion =
    [
        new(0, Relief.Floor, Slope: 90, Shade: 0.6f), new(0, Relief.PieceTop + 0.3f, Slope: 85, Shade: 0.92f),
        new(0.06f, Relief.PieceTop + 0.15f, Slope: 58), new(0.19f, Relief.PieceTop + 0.05f, Slope: 34),
        new(0.33f, Relief.PieceTop + 0.01f, Slope: 12), new(0.44f, Relief.PieceTop),
    ];

    private static readonly Shelf<BlockGroupType> Shells = new(shape => Stamped(shape, Relief.PieceTop, SymbolSize).Loft(
        Footprint.Of(shape).Rounded(Gap, 0.48f), Cushion));

    private static readonly Shelf<BlockGroupType> Layers = new(shape => Stamped(shape, Relief.LayerTop, 0.72f)
        .Extrude(Footprint.Of(shape).Rounded(0.46f, 0.26f), Relief.PieceTop + 0.02f, Relief.LayerTop, 0.14f)
        .Paint(Color.White.Darker(0.6f))
        .Face(Footprint.Of(shape).Rounded(0.39f, 0.33f), Relief.PieceTop - 0.01f));

    private static readonly Shelf<BlockGroupType> Shadows = new(shape =>
        new MeshBuilder().SoftPatch(Footprint.Of(shape).Rounded(Gap, 0.44f, steps: 2), Relief.Floor - 0.03f, 0.34f));

    private static readonly Shelf<BlockGroupType> Plates = new(shape => new MeshBuilder().Walls(
        Footprint.Of(shape).Rounded(0.3f, 0.3f),
        [
            new(0, Relief.PieceTop, Slope: 60), new(0.05f, Relief.PieceTop - 0.06f),
            new(0.1f, Relief.PieceTop - 0.06f), new(0.15f, Relief.PieceTop, Slope: -70, Shade: 0.7f),
        ]));

    private static readonly Shelf<float> Arrows = new(length =>
        new MeshBuilder().Tablet(DoubleArrow(length / 2).Rounded(0.09f, 0.04f, steps: 2), 0.16f, 0.05f));

    public static Mesh Shell(BlockGroupType shape) => Shells[shape];

    /// <summary>How a group shows while it is still inside another.</summary>
    public static Mesh Layer(BlockGroupType shape) => Layers[shape];

    public static Node Shadow(BlockGroupType shape) => Model.Shadow(Shadows[shape]);

    /// <summary>The raised rim that marks a blocker as a slab of steel.</summary>
    public static Node BlockerPlate(BlockGroupType shape) => Model.Part(Plates[shape], Finishes.Blocker);

    /// <summary>A screw in every outer corner.</summary>
    public static Node Screws(BlockGroupType shape)
    {
        var corners = Footprint.Of(shape).Figure.Inset(0.47f).Loops[0];
        return new Node("Screws").Add(
            corners.Select(corner => Node.Of(new Decal(BoardArt.Screw, 0.62f)).At(corner, Relief.PieceTop - 0.12f)));
    }

    /// <summary>A two-headed arrow along the piece's own x or y; the node's right axis is the way it points.</summary>
    public static Node Arrow(BlockGroupType shape, bool alongX)
    {
        var footprint = Footprint.Of(shape);
        var axis = alongX ? Vector2.UnitX : Vector2.UnitY;
        var (from, to) = footprint.Centers.Prepend(footprint.Heart).Select(point => footprint.Span(point, axis))
            .MaxBy(span => Vector2.Distance(span.From, span.To));
        return Model.Part(Arrows[Vector2.Distance(from, to) - 0.3f], Finishes.Prop)
            .At((from + to) / 2, Relief.Overlay).Turned(alongX ? 0 : 90);
    }

    /// <summary>The rocket's mark on one block.</summary>
    public static Node Target() => Node.Of(new Decal(BoardArt.Target, 1.3f)).With(new Throb()).At(0, 0, Relief.Prop - 0.6f);

    private static MeshBuilder Stamped(BlockGroupType shape, float z, float size) =>
        Footprint.Of(shape).Centers.Aggregate(new MeshBuilder(), (mesh, center) => mesh.Emblem(center.WithZ(z), size));

    private static Figure DoubleArrow(float reach)
    {
        const float Head = 0.56f, Barb = 0.46f, Shaft = 0.12f;
        var neck = reach - Head;
        Vector2[] half = [new(neck, -Shaft), new(neck, -Barb), new(reach, 0), new(neck, Barb), new(neck, Shaft)];
        return Figure.Polygon([.. half, .. half.Select(point => -point)]);
    }
}
