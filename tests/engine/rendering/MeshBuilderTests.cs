namespace PrismPush.Tests;

public sealed class MeshBuilderTests
{
    [Fact]
    public void A_face_covers_exactly_its_cells_whatever_their_holes_and_islands()
    {
        var random = new Random(7);
        for (var round = 0; round < 200; round++)
        {
            var cells = Enumerable.Range(0, 49).Where(_ => random.Next(4) > 0).Select(i => (i % 7, i / 7)).ToList();
            const float Inset = 0.1f;
            var figure = Figure.OfCells(cells, size: 2).Inset(Inset);

            var face = new MeshBuilder().Face(figure, z: 0).Build();

            var enclosed = figure.Loops.Sum(loop => loop.Zip([.. loop[1..], loop[0]], (a, b) => a.X * b.Y - a.Y * b.X).Sum()) / 2;
            Assert.InRange(enclosed, cells.Count * MathF.Pow(2 - 2 * Inset, 2), cells.Count * 4);
            Assert.Equal(enclosed, Triangles(face).Sum(corners => Area(corners).Length()), 0.01f);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Solids_face_outwards_even_when_placed_through_a_mirror(float mirror)
    {
        var mesh = new MeshBuilder().At(Matrix4x4.CreateScale(mirror, 1, 1))
            .RoundedBox(new(2, 1, 1), 0.2f).Sphere(1).Tube([-Vector3.UnitX, Vector3.UnitX], 0.3f).Build();

        Assert.All(Triangles(mesh), corners => Assert.True(Vector3.Dot(Area(corners), corners[0]) > -1e-6f));
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3);

    private static Vector3 Area(Vector3[] corners) => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) / 2;
}
