/*
 * Checks how block groups joined by glue or padlocks move, leave and come apart. A test builds a
 * board from text, acts through the TestGame, and compares either Layout, which gives the rows
 * from the top down, or Sets, which gives the columns of each remaining set. Cells are x,y counted
 * from the bottom left, with the wall ring at 0.
 */
namespace PrismPush.Tests;

public class SetTests
{
    /// <summary>
    /// Columns 1 to 6 hold a to f at y 1. Door C lies above column 3, so c leaves once it reaches
    /// 3,2, and f leaves downwards through F.
    /// </summary>
    private const string Row = """
        # # # C # # # #
        # . . . . . . #
        # a b c d e f #
        # # # # # # F #

        a b d e: red
        c C: green
        f F: blue
        """;

    [Theory]
    [InlineData("glue a b c d e", "12 45")]
    [InlineData("glue b c d", "")]
    [InlineData("glue b c d e", "45")]
    [InlineData("glue c d", "")]
    public void A_glued_set_moves_as_one_and_falls_apart_where_a_member_leaves(string glue, string setsLeft)
    {
        using var game = Boards.Play($"{Row}\n{glue}");
        // Taken before the drag, because the set has fallen apart by the time its members are
        // checked.
        var members = game.GroupAt(4, 1).Set!.BlockGroups;
        game.Drag("4,1 4,2");
        Assert.All(members, member => Assert.Equal(2, member.Blocks[0].BoardPos.Y));
        Assert.Single(members, member => member.MovedToDoor);
        Assert.Equal(setsLeft, Sets(game));
    }

    [Theory]
    [InlineData("a: vertical", "..../rb../..gy")]
    [InlineData("crate 1 1,1-1,1", "..../..../rbgy")]
    public void A_one_way_or_crated_member_holds_its_whole_set_back(string legend, string layout)
    {
        // With a vertical the set still rises one row but takes no sideways step; with a crated it
        // stays put.
        using var game = Boards.PlayLanes(legend, "glue a b");
        game.Drag("2,1 4,2");
        Assert.Equal(layout, game.Layout());
    }

    [Fact]
    public void A_glued_neighbour_blocks_the_way_to_the_door()
    {
        using var game = Boards.Play("""
            # A A #
            # a b #
            # a a #
            # # # #

            a A: red
            b: blue
            glue a b
            """);
        // The blue b at 2,2 stands under the right half of A, so the red a cannot pass although
        // the door has its colour.
        Assert.Equal("rb/rr", game.TapCell(1, 1).Wait(1).Layout());
    }

    [Fact]
    public void Padlocks_count_completions_and_their_own_groups_hits()
    {
        // The counts 1, 3, 2 and 4 drop to 0, 2, 1 and 3 when f leaves, which frees a. The hit on
        // c then opens c-d and leaves b-c at 1, which the hit on b opens.
        using var game = Boards.Play($"{Row}\npadlock 1 1,1 2,1\npadlock 3 2,1 3,1\npadlock 2 3,1 4,1\npadlock 4 4,1 5,1");
        game.TapCell(6, 1);
        Assert.Equal("2345", Sets(game));
        game.GroupAt(3, 1).HammerSmash();
        Assert.Equal("23 45", Sets(game));
        game.GroupAt(2, 1).OneBlockDestroy(Vector2Int.Zero, isAutoUse: false);
        Assert.Equal(("45", 3), (Sets(game), ((JoinedLock)game.GroupAt(4, 1).Set!.Links[0]).Count));
        // The hits were spent on the padlocks: a to e still stand and only f is gone.
        Assert.Equal("....../rrgrr.", game.Wait(0.2f).Layout());
    }

    [Theory]
    [InlineData(1, 3, 3)]
    [InlineData(3, 4, 5)]
    public void The_vacuum_counts_on_padlocks_by_what_it_takes_or_else_by_colour(int chosenX, int first, int second)
    {
        using var game = Boards.Play($"{Row}\ne: blue\npadlock 5 3,1 4,1\npadlock 5 5,1 6,1");
        var locks = game.FindAll<JoinedLock>();
        // Choosing the red a takes a and b, so both padlocks go from 5 to 3. Choosing the
        // padlocked green c takes nothing, and only the padlock on that colour loses one.
        ColorVacuumEvent.Create(game.GroupAt(chosenX, 1), new RecordingVacuum());
        game.Wait(0.1f);
        Assert.Equal([first, second], locks.Select(padlock => padlock.Count));
    }

    [Fact]
    public void A_minimized_group_slips_its_padlock_and_leaves_no_ghost()
    {
        using var game = Boards.Play("""
            # # # # # #
            # . . . . #
            # a a b c #
            # # A # # #

            a A: red
            b c: blue
            padlock 3 2,1 3,1
            padlock 3 3,1 4,1
            """);
        game.GroupAt(1, 1).Minimize();
        // Minimized, a keeps only 1,1 and drops out of the set, so b and c rise without it.
        game.Drag("3,1 3,2");
        Assert.Equal(("34", "..bb/r..."), (Sets(game), game.Layout()));
    }

    /// <summary>The columns of the members of each set.</summary>
    private static string Sets(TestGame game) => string.Join(' ', game.Groups.Select(group => group.Set).OfType<BlockGroupSet>()
        .Distinct().Select(set => string.Concat(set.BlockGroups.Select(member => member.Blocks[0].BoardPos.X).Order())));
}
