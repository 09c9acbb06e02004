/*
 * Builds the mesh and the shadow of a crate from the footprint of its type, reached through two
 * shelves keyed by that type. Build raises the walls and rim, sinks a dark floor inside them, then
 * lays planks, crossed braces and nails on top. All the steps share one MeshBuilder, whose paint
 * and position carry over from one call to the next.
 */
namespace ZuboGames.Game.Models;

/// <summary>Crates of planks in a nailed frame, for any footprint.</summary>
public static class CrateModels
{
    public const float Top = -0.85f;

    /// <summary>
    /// Height grows as z falls, so the deck, at -0.85 + 0.16 = -0.69, lies below the rim.
    /// </summary>
    private const float Deck = Top + 0.16f;
    private const float Batten = 0.36f;
    private const int PlanksPerCell = 3;

    private static readonly Color Frame = Color.Hex(0xF0BC74);
    private static readonly Color Gaps = Color.Hex(0x6B3A1A);
    private static readonly Color[] Planks = [Color.Hex(0xD49148), Color.Hex(0xC6823C), Color.Hex(0xDC9C52), Color.Hex(0xCB8841)];

    private static readonly Shelf<CrateType> Bodies = new(crate => Build(Footprint.Of(crate)));

    private static readonly Shelf<CrateType> Shadows =
        new(crate => new MeshBuilder().SoftPatch(Footprint.Of(crate).Rounded(0, 0.3f), Relief.Floor - 0.03f, 0.4f));

    public static Material Wood { get; } = Material.Painted with { Gloss = 0.35f };

    public static Mesh Body(CrateType crate) => Bodies[crate];

    public static Node Shadow(CrateType crate) => Model.Shadow(Shadows[crate]);

    private static MeshBuilder Build(Footprint footprint)
    {
        var mesh = new MeshBuilder().Paint(Frame).Walls(footprint.Rounded(0.04f, 0.2f),
            [new(0, Relief.Floor, Slope: 90, Shade: 0.55f), .. Course.Bevel(Top, 0.1f, steps: 2)]);

        // The rim's face starts 0.1 in, where the bevel of the walls ends; the two numbers must
        // stay equal or a gap opens.
        var opening = footprint.Figure.Inset(Batten).Rounded(0.04f, steps: 1);
        mesh.Face(footprint.Rounded(0.04f, 0.2f).Inset(0.1f).WithHole(opening), Top)
            .Walls(opening, [new(0, Top, Slope: -40), new(0.05f, Deck + 0.05f, Slope: -80, Shade: 0.6f)])
            .Paint(Gaps).Face(opening, Deck + 0.05f);

        // Planks and braces move the builder's position, so whatever is laid out around the
        // crate's own origin has to come before them.
        AddPlanks(mesh, footprint);
        AddBraces(mesh, footprint);
        foreach (var corner in footprint.Figure.Inset(0.22f).Loops[0])
        {
            // Centred on the rim's surface, so only the upper half of each nail shows.
            mesh.At(corner.X, corner.Y, Top).Paint(Color.Hex(0x7C6F86)).Sphere(0.085f, 8);
        }

        return mesh;
    }

    private static void AddPlanks(MeshBuilder mesh, Footprint footprint)
    {
        const float Pitch = BoardGeometry.CellSize / PlanksPerCell;
        // Cells in one unbroken row yield the same span, and Distinct leaves one set of three long
        // planks for them.
        var planks =
            from row in footprint.Centers.Select(center => footprint.Span(center, Vector2.UnitX)).Distinct()
            from i in Enumerable.Range(-1, PlanksPerCell)
            select (Start: row.From.X, End: row.To.X, Y: row.From.Y + i * Pitch);
        foreach (var (index, (start, end, y)) in planks.Index())
        {
            // The index runs on from row to row: with three planks a row and four colours, the
            // second row starts on the fourth colour.
            mesh.At((start + end) / 2, y).Paint(Planks[index % Planks.Length])
                .Extrude(Figure.Rectangle(end - start - 0.3f, Pitch - 0.1f), Deck + 0.06f, Deck, 0.03f, steps: 1);
        }
    }

    /// <summary>A cross of battens over the middle, which makes it a crate at first sight.</summary>
    private static void AddBraces(MeshBuilder mesh, Footprint footprint)
    {
        // Four corners mean a plain rectangle. On other shapes a cross over the bounds would span
        // empty cells, so it shrinks to about one cell at the heart.
        var isRectangle = footprint.Figure.Loops[0].Length == 4;
        var area = isRectangle ? footprint.Bounds : Rect.Around(footprint.Heart, new Vector2(BoardGeometry.CellSize + 0.2f));
        // Takes 0.31 off each side, so the braces' ends reach 0.05 over the 0.36 batten.
        var diagonal = area.Size - new Vector2(2 * Batten - 0.1f);
        foreach (var side in (int[])[-1, 1])
        {
            // The two braces differ by 0.03 in height, which keeps their tops from sharing a plane
            // where they cross.
            mesh.At(area.Center.X, area.Center.Y, 0, side * float.RadiansToDegrees(MathF.Atan2(diagonal.Y, diagonal.X)))
                .Paint(Frame.Darker(0.05f))
                .Extrude(Figure.Rectangle(diagonal.Length(), 0.36f), Deck, Top + 0.04f + side * 0.015f, 0.05f, steps: 1);
        }
    }
}
