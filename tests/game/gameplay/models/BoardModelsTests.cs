/*
 * Checks generated geometry against rules instead of stored shapes. The first test builds frames
 * for random boards and requires that no triangle covers the middle of a floor cell or a point in
 * a doorway, using Holds as its point test. The second runs over the block shapes and requires
 * that a strip laid through the heart of a shape stays on it.
 */
namespace PrismPush.Tests;

public sealed class BoardModelsTests
{
    [Fact]
    public void The_frame_of_any_board_stays_off_the_floor_and_out_of_the_doorways()
    {
        // The fixed seed gives the same 40 boards in every run, so a failure can be repeated.
        var random = new Random(3);
        Vector2Int[] steps = [Vector2Int.Up, Vector2Int.Down, Vector2Int.Left, Vector2Int.Right];
        for (var round = 0; round < 40; round++)
        {
            // Keeps about three of four cells of a floor 5 wide and 6 high, counted from 1: index
            // 7 becomes 3,2. Holes and separate pieces are allowed.
            var cells = Enumerable.Range(0, 30).Where(_ => random.Next(4) > 0).Select(i => new Vector2Int(1 + i % 5, 1 + i / 5))
                .ToList();
            // Steps back from a floor cell, so Inwards leads from the doorway onto the floor.
            // Places that are floor themselves are dropped, and about one in six of the rest
            // becomes a doorway.
            var doorways = cells.SelectMany(_ => steps, (cell, step) => (Cell: cell - step, Inwards: step))
                .Where(doorway => !cells.Contains(doorway.Cell) && random.Next(6) == 0).ToList();
            var mustBeClear = cells.Select(cell => Center(cell, 2))
                .Concat(doorways.Select(doorway => Center(doorway.Cell, 2) + Center(doorway.Inwards, DoorModels.Line)));

            var frame = BoardModels.Frame(new Vector2Int(5, 6), cells, doorways).Find<MeshRenderer>()!.Mesh!;

            var triangles = frame.Indices.ToArray().Select(index => frame.Vertices[index].Position.XY()).Chunk(3).ToList();
            // A corner that is not a number would make every comparison in Holds fail, and the
            // next check would pass for the wrong reason.
            Assert.All(triangles.SelectMany(corners => corners), corner => Assert.True(float.IsFinite(corner.X + corner.Y)));
            Assert.DoesNotContain(mustBeClear, point => triangles.Exists(corners => Holds(corners, point)));
        }
    }

    [Fact]
    public void What_is_laid_across_a_shape_never_hangs_over_its_edge()
    {
        foreach (var footprint in Enum.GetValues<BlockGroupType>().Select(Footprint.Of))
        {
            foreach (var (along, aside) in new[] { (Vector2.UnitX, Vector2.UnitY), (Vector2.UnitY, Vector2.UnitX) })
            {
                var (from, to) = footprint.Span(footprint.Heart, along);

                // Moves half a unit in from both ends, then looks half a unit to either side, so a
                // strip one unit wide has to fit there.
                Vector2[] ends = [from + along / 2, to - along / 2];
                Assert.All(ends, end => Assert.True(footprint.Covers(end + aside / 2) && footprint.Covers(end - aside / 2)));
                Assert.InRange(Vector2.Distance(from, to), BoardGeometry.CellSize, 3 * BoardGeometry.CellSize);
            }
        }
    }

    private static Vector2 Center(Vector2Int cell, float size) => new Vector2(cell.X, cell.Y) * size;

    /// <summary>
    /// The point is inside when it lies on the same side of all three edges, so the signs add up to
    /// 3 or -3 and the winding does not matter. A point on an edge adds 0 and counts as outside, as
    /// does any point for a triangle without area.
    /// </summary>
    private static bool Holds(Vector2[] corners, Vector2 point) => Math.Abs(Enumerable.Range(0, 3).Sum(i =>
    {
        var (edge, toPoint) = (corners[(i + 1) % 3] - corners[i], point - corners[i]);
        var side = edge.X * toPoint.Y - edge.Y * toPoint.X;
        return MathF.Abs(side) < 1e-4f ? 0 : MathF.Sign(side);
    })) == 3;
}
