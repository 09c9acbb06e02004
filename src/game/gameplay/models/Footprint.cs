namespace ZuboGames.Game.Models;

/// <summary>The cells that a piece or a crate covers, measured in its own space for laying things out on it.</summary>
public sealed class Footprint
{
    private const float Cell = BoardGeometry.CellSize;

    private static readonly Dictionary<BlockGroupType, Footprint> Shapes =
        Enum.GetValues<BlockGroupType>().ToDictionary(shape => shape, shape => new Footprint(BlockShapes.Cells[shape]));

    private static readonly Dictionary<CrateType, Footprint> Crates =
        Enum.GetValues<CrateType>().ToDictionary(crate => crate, crate => new Footprint(CrateShapes.Cells[crate]));

    private Footprint(IReadOnlyList<Vector2Int> cells)
    {
        Centers = [.. cells.Select(cell => new Vector2(cell.X, cell.Y) * Cell)];
        Figure = Figure.OfCells(cells.Select(cell => (cell.X, cell.Y)), Cell);
        Bounds = Rect.Between(Centers.Aggregate(Vector2.Min), Centers.Aggregate(Vector2.Max)).Grown(Cell / 2);

        var middle = Centers.Aggregate(Vector2.Add) / Centers.Count;
        var isOnLattice = middle == Vector2.Round(middle);
        Heart = isOnLattice && Covers(middle) ? middle : Centers.MinBy(center => Vector2.Distance(center, middle));
    }

    public IReadOnlyList<Vector2> Centers { get; }

    public Figure Figure { get; }

    public Rect Bounds { get; }

    /// <summary>Where a number or a prop sits best.</summary>
    public Vector2 Heart { get; }

    public static Footprint Of(BlockGroupType shape) => Shapes[shape];

    public static Footprint Of(CrateType crate) => Crates[crate];

    public bool Covers(Vector2 point) => Centers.Any(center => Rect.Around(center, new Vector2(Cell)).Contains(point));

    /// <summary>The two points at which a line through <paramref name="point"/> along an axis leaves the cells.</summary>
    public (Vector2 From, Vector2 To) Span(Vector2 point, Vector2 axis) => (Edge(point, -axis), Edge(point, axis));

    /// <summary>The outline with rounded corners, <paramref name="inset"/> inside the edges of the cells.</summary>
    public Figure Rounded(float inset, float radius, int steps = 4) =>
        Figure.Inset(inset).Rounded(radius, hollowReach: 0.14f, steps);

    /// <summary>A line that runs between two rows ends as soon as either row does.</summary>
    private Vector2 Edge(Vector2 point, Vector2 step)
    {
        var (ahead, aside) = (point + step / 2, new Vector2(step.Y, step.X) / 2);
        return Covers(ahead + aside) && Covers(ahead - aside) ? Edge(point + step, step) : point;
    }
}
