/*
 * Checks the geometry that Figure and MeshBuilder produce by measuring it instead of comparing
 * stored meshes. Triangles turns the index list into corner triples, and Area gives their size and
 * facing. The random cases use fixed seeds, so a failure can be repeated.
 */
namespace PrismPush.Tests;

public sealed class MeshBuilderTests
{
    [Fact]
    public void A_face_covers_exactly_its_cells_whatever_their_holes_and_islands()
    {
        var random = new Random(7);
        for (var round = 0; round < 200; round++)
        {
            // Keeps about three quarters of a 7 by 7 grid; index 10, for example, is cell (3, 1).
            var cells = Enumerable.Range(0, 49).Where(_ => random.Next(4) > 0).Select(i => (i % 7, i / 7)).ToList();
            const float Inset = 0.1f;
            var figure = Figure.OfCells(cells, size: 2).Inset(Inset);

            var face = new MeshBuilder().Face(figure, z: 0).Build();

            // Sums the signed area of the loops, pairing each corner with the next and the last
            // with the first. Holes run the other way round and so subtract.
            var enclosed = figure.Loops.Sum(loop => loop.Zip([.. loop[1..], loop[0]], (a, b) => a.X * b.Y - a.Y * b.X).Sum()) / 2;
            // A cell adds at most 2 * 2 = 4, and at least 1.8 * 1.8 = 3.24 when it is inset on
            // four sides.
            Assert.InRange(enclosed, cells.Count * MathF.Pow(2 - 2 * Inset, 2), cells.Count * 4);
            Assert.Equal(enclosed, Triangles(face).Sum(corners => Area(corners).Length()), 0.01f);
        }
    }

    [Fact]
    public void An_outline_is_the_same_in_whatever_order_its_cells_come()
    {
        // Two islands, one with a hole, and two cells that touch only at a corner.
        (int X, int Y)[] cells =
        [
            (0, 0), (1, 0), (2, 0), (0, 1), (2, 1), (0, 2), (1, 2), (2, 2), (5, 5), (6, 6),
        ];
        var expected = Figure.OfCells(cells, size: 2).Loops;
        var random = new Random(5);
        for (var round = 0; round < 20; round++)
        {
            var shuffled = cells.OrderBy(_ => random.Next()).ToArray();

            var loops = Figure.OfCells(shuffled, size: 2).Loops;

            // Zip stops at the shorter list, so a missing loop would go unnoticed without this
            // count.
            Assert.Equal(expected.Count, loops.Count);
            Assert.All(expected.Zip(loops), pair => Assert.Equal(pair.First, pair.Second));
        }

        // The ring's outer edge, its hole and the two single cells make four loops. Four corners
        // apiece means that straight runs are merged and that cells touching at a corner stay
        // apart.
        Assert.Equal([4, 4, 4, 4], expected.Select(loop => loop.Length).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Solids_face_outwards_even_when_placed_through_a_mirror(float mirror)
    {
        var mesh = new MeshBuilder().At(Matrix4x4.CreateScale(mirror, 1, 1))
            .RoundedBox(new(2, 1, 1), 0.2f).Sphere(1).Tube([-Vector3.UnitX, Vector3.UnitX], 0.3f).Build();

        // The solids are convex around the origin, so an outward normal never points against a
        // corner's position. A mirror reverses the winding, which the builder has to undo.
        Assert.All(Triangles(mesh), corners => Assert.True(Vector3.Dot(Area(corners), corners[0]) > -1e-6f));
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);

    private static Vector3 Area(Vector3[] corners) => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) / 2;
}
