namespace ZuboGames.Game.Models;

/// <summary>What stands still: the floor, the frame around it, blockades and path tiles.</summary>
public static class BoardModels
{
    /// <summary>How far the frame, and a door in it, reaches from the edge of the floor.</summary>
    public const float FrameWidth = 0.9f;

    private const float Cell = BoardGeometry.CellSize;

    private static readonly Color Grout = Color.Hex(0x150C3A);
    private static readonly Color[] Tiles = [Color.Hex(0x2D2270), Color.Hex(0x362A80)];

    private static readonly Mesh Tile = new MeshBuilder()
        .Paint(point => Color.White.Darker(0.07f * (1 - point.Y)))
        .Face(Figure.Rectangle(1.88f, 1.88f).Rounded(0.3f, steps: 3), Relief.Floor).Build();

    private static readonly Shelf<Vector2> Blockades = new(size => new MeshBuilder()
        .Loft(Slab(size, 0.03f, 0.36f), [.. FrameCourses, new(0.4f, Relief.FrameTop)])
        .Extrude(Slab(size, 0.45f, 0.2f), Relief.FrameTop, Relief.FrameTop - 0.1f, 0.1f, steps: 2));

    private static readonly Shelf<Vector2> BlockadeShadows =
        new(size => new MeshBuilder().SoftPatch(Slab(size, 0, 0.4f), Relief.Floor - 0.03f, 0.34f));

    /// <summary>A coloured tile with a raised lip, just high enough to stop a piece.</summary>
    public static Mesh PathTile { get; } = new MeshBuilder()
        .Loft(Figure.Rectangle(1.84f, 1.84f).Rounded(0.34f),
        [
            new(0, Relief.Floor, Slope: 90), new(0, Relief.Floor - 0.22f, Slope: 80), new(0.07f, Relief.Floor - 0.3f),
            new(0.14f, Relief.Floor - 0.3f), new(0.2f, Relief.Floor - 0.275f, Slope: -60, Shade: 0.6f),
            new(0.22f, Relief.Floor - 0.275f, Shade: 0.52f),
        ])
        .Emblem(new Vector3(0, 0, Relief.Floor - 0.3f), 0.8f).Build();

    private static Course[] FrameCourses =>
        [new(0, Relief.Floor + 0.1f, Slope: 90, Shade: 0.7f), .. Course.Bevel(Relief.FrameTop, 0.2f, steps: 3)];

    /// <summary>All the floor as one mesh.</summary>
    /// <param name="gridSize">The playable columns and rows.</param>
    /// <param name="cells">The cells that show a floor, in board coordinates.</param>
    public static Node Floor(Vector2Int gridSize, IReadOnlyCollection<Vector2Int> cells)
    {
        var area = Figure.OfCells(cells.Select(cell => (cell.X, cell.Y)), Cell);
        var floor = new MeshBuilder();
        foreach (var cell in cells)
        {
            floor.At(cell.X * Cell, cell.Y * Cell).Paint(Tiles[(cell.X + cell.Y) & 1]).Add(Tile);
        }

        floor.At(0, 0).Paint(Grout).Face(area, Relief.Floor + 0.04f);
        return FromFirstCell(gridSize).Add(Model.Part(floor.Build(), Finishes.Floor));
    }

    /// <summary>The frame that runs around the floor, whatever its shape, and leaves a gap for each door.</summary>
    /// <param name="gridSize">The playable columns and rows.</param>
    /// <param name="cells">The cells that show a floor, in board coordinates.</param>
    /// <param name="doorways">Each floorless cell in which a door stands, and the step from there onto the floor.</param>
    public static Node Frame(
        Vector2Int gridSize, IReadOnlyCollection<Vector2Int> cells, IEnumerable<(Vector2Int Cell, Vector2Int Inwards)> doorways)
    {
        var plan = new FramePlan(cells, FrameWidth);
        var unbroken = plan.Outline();
        var plinth = new MeshBuilder()
            .Extrude(unbroken.Inset(-0.12f).Rounded(0.9f, 0.05f, steps: 6), Relief.Floor + 0.75f, Relief.Floor + 0.05f, 0.1f, 1);
        plan.Open(doorways);

        // The board's own corners are generous; the ends that meet a door are nearly square.
        var corners = unbroken.Loops.SelectMany(loop => loop).ToHashSet();
        var walls = plan.Outline().Rounded(corner => corners.Contains(corner) ? 0.8f : 0.21f, hollowReach: 0.2f, steps: 5);
        return FromFirstCell(gridSize).Add(
            Model.Part(new MeshBuilder().Loft(walls, FrameCourses).Build(), Finishes.Frame),
            Model.Part(plinth.Build(), Finishes.Plinth),
            Model.Shadow(new MeshBuilder().SoftPatch(unbroken.Rounded(0.7f, 0.05f), Relief.Floor - 0.02f, 0.4f).Build()));
    }

    /// <summary>A block of the frame's stuff, so many cells wide and high, centred on its node.</summary>
    public static Node Blockade(Vector2 size) =>
        new Node("Blockade").Add(Model.Part(Blockades[size], Finishes.Frame), Model.Shadow(BlockadeShadows[size]));

    private static Figure Slab(Vector2 cells, float inset, float radius) =>
        Figure.Rectangle(cells.X * Cell - 2 * inset, cells.Y * Cell - 2 * inset).Rounded(radius);

    private static Node FromFirstCell(Vector2Int gridSize) =>
        new("Board") { LocalPosition = BoardGeometry.CellToWorld(gridSize, Vector2Int.Zero) };
}
