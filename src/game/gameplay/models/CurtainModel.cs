namespace ZuboGames.Game.Models;

/// <summary>
/// One pleated curtain that follows a piece's outline, in a pale tint of its colour. Blend weight 0 of
/// <see cref="Drapes"/> gathers it to both sides.
/// </summary>
public sealed class CurtainModel(BlockGroup group) : Component
{
    private const float Cell = BoardGeometry.CellSize;

    /// <summary>The width of a pleat, and of the rim that the curtain leaves bare.</summary>
    private const float Pitch = Cell / 6;

    private const float GatheredWidth = 0.42f;

    /// <summary>How far open a drape is when it has folded into two pleats, as long as its outermost.</summary>
    private const float GatheredFrom = 0.8f;

    private readonly List<Drape> _drapes = [];
    private HashSet<Vector2> _centers = [];

    public MeshRenderer Drapes { get; } = new();

    protected override void Build()
    {
        Node.Attach(Drapes).BlendChanged += Pose;
        group.M_Renderer.MaterialChanged += Pose;
    }

    /// <summary>It hangs downwards on the screen, so it is cut only once the board has been turned and mirrored.</summary>
    protected override void OnFirstFrame()
    {
        _centers = [.. Footprint.Of(group.GroupType).Centers.Select(AsSeen)];
        var rod = new MeshBuilder().Paint(Finishes.Gold);
        foreach (var first in _centers.Where(center => !Covers(center - Vector2.UnitX * Cell)))
        {
            HangRow(first, rod);
        }

        Node.Add(Model.Upright(Model.Part(rod.Build(), Material.Painted).At(0, 0, -0.12f))
            .Add(_drapes.Select(drape => drape.Renderer.Node))
            .At(0, 0, Relief.LayerTop - 0.03f));
        Pose();
    }

    private static Mesh Pleated(IEnumerable<Pleat> pleats) => pleats.Aggregate(
        new MeshBuilder().At(Matrix4x4.CreateScale(1, 1, 0.7f)),
        (mesh, pleat) => mesh.Tube([new(pleat.X, pleat.Bottom, 0), new(pleat.X, pleat.Top, 0)], Pitch * 0.54f)).Build();

    private Vector2 AsSeen(Vector2 center) => Vector2.Round((Node.ToWorld(center.WithZ()) - Node.Position).XY() / Cell) * Cell;

    /// <summary>Two drapes that meet in the middle of a row of cells, under a rod wherever the piece ends above.</summary>
    private void HangRow(Vector2 first, MeshBuilder rod)
    {
        var length = Enumerable.Range(0, _centers.Count).TakeWhile(i => Covers(first + Vector2.UnitX * Cell * i)).Count() * Cell;
        var width = length / 2 - Pitch;
        foreach (var side in (int[])[-1, 1])
        {
            var edge = first + Vector2.UnitX * ((length - Cell) / 2 + side * width);
            var pleats = Enumerable.Range(0, (int)MathF.Round(width / Pitch))
                .Select(i => Cut(edge, -side * (i + 0.5f) * Pitch))
                .ToList();
            foreach (var pleat in pleats.Where(pleat => pleat.Top < Cell / 2))
            {
                rod.At(edge.X + pleat.X, edge.Y + pleat.Top).Tube([new(-Pitch / 2, 0, 0), new(Pitch / 2, 0, 0)], 0.13f);
            }

            Model.Part(null, Material.Painted, out var renderer).At(edge, 0);
            _drapes.Add(new(renderer, width, Pleated(pleats), Pleated([pleats[0], pleats[0] with { X = pleats[1].X }])));
        }
    }

    /// <summary>A pleat runs on into the rows above and below where the piece does.</summary>
    private Pleat Cut(Vector2 edge, float x)
    {
        return new(x, Top: Reach(1), Bottom: -Reach(-1));

        float Reach(int way) => IsInsideRim(edge + new Vector2(x, way * Cell)) ? Cell / 2 : Cell / 2 - Pitch;
    }

    private bool IsInsideRim(Vector2 point) => Covers(point - Vector2.UnitX * Pitch) && Covers(point + Vector2.UnitX * Pitch);

    private bool Covers(Vector2 point) => _centers.Contains(Vector2.Round(point / Cell) * Cell);

    private void Pose()
    {
        var (openness, paint) = (Drapes.GetBlendWeight(0) / 100, group.M_Renderer.Material);
        var cloth = new Material(paint.Color.Lighter(0.68f)) { Shade = paint.Color, Gloss = 0.3f };
        foreach (var (renderer, width, spread, gathered) in _drapes)
        {
            var (mesh, meshWidth) = openness < GatheredFrom ? (spread, width) : (gathered, 2 * Pitch);
            (renderer.Mesh, renderer.Material) = (mesh, cloth);
            renderer.Node.LocalScale = new Vector3(float.Lerp(width, GatheredWidth, openness) / meshWidth, 1, 1);
        }
    }

    private readonly record struct Pleat(float X, float Top, float Bottom);

    private sealed record Drape(MeshRenderer Renderer, float Width, Mesh Spread, Mesh Gathered);
}
