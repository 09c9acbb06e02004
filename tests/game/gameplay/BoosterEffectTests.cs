/*
 * Checks what each booster does to the groups and level elements it hits, and which presses an
 * armed booster accepts. Boards are drawn as text and played through the helpers in Boards. Most
 * tests call the hit on a group directly, or raise the event that would cause it, then look at the
 * groups, cells or events that result. The tests on arming raise a booster's start event, tap
 * cells, and raise its end event before going on.
 */
namespace PrismPush.Tests;

public class BoosterEffectTests
{
    /// <summary>
    /// The red bar fills columns 1 to 3 of row 1 under its door, and the blue cell in column 4
    /// stands above its own.
    /// </summary>
    private const string Bar = """
        # A A A # #
        # . . . . #
        # a a a b #
        # # # # B #

        a A: red
        b B: blue
        """;

    // Each outcome is the groups that stand for the red bar afterwards: their size, and what they carry.
    [Theory]
    [InlineData("", "1 + 1", "", "1", "3 rainbow")]
    [InlineData("ice 2", "3 Ice 1", "3 Ice 1", "3 Ice 1", "3 Ice 1")]
    [InlineData("ice 1", "3", "3", "3", "3")]
    [InlineData("hidden 2", "3 HiddenColor 1", "3 HiddenColor 1", "3 HiddenColor 1", "3 HiddenColor 1")]
    [InlineData("lock 2", "3 Lock 1", "3 Lock 1", "3 Lock 1", "3 Lock 2 rainbow")]
    [InlineData("lock 1", "3", "3", "3", "3 Lock 1 rainbow")]
    [InlineData("ropes red,blue", "3 Ropes 1", "3 Ropes 1", "3 Ropes 1", "3 Ropes 2 rainbow")]
    [InlineData("timer 40", "3", "3", "1 TimerBomb 38", "3 TimerBomb 38 rainbow")]
    [InlineData("bomb 4", "3", "3", "1 CountBomb 4", "3 CountBomb 4 rainbow")]
    [InlineData("curtain open", "3", "3", "1 Curtain", "3 Curtain rainbow")]
    [InlineData("star", "1 Star + 1 Star", "", "1 Star", "3 rainbow")]
    [InlineData("key", "1 Key + 1", "", "1 Key", "3 Key rainbow")]
    [InlineData("scissors red", "1 Scissors + 1", "", "1 Scissors", "3 Scissors rainbow")]
    public void An_element_takes_a_boosters_hit_or_shares_its_groups_fate(
        string element, string rocket, string hammerOrVacuum, string minimizer, string potion)
    {
        // The rocket hits the middle block, so a plain bar falls into two single pieces. Ice 2
        // takes the hit instead: the bar stays whole and its count drops to 1.
        Assert.Equal(rocket, After(group => group.OneBlockDestroy(new(1, 0), isAutoUse: false)));
        Assert.Equal(hammerOrVacuum, After(group => group.HammerSmash()));
        Assert.Equal(hammerOrVacuum, After(group => ColorVacuumEvent.Create(group, new RecordingVacuum())));
        Assert.Equal(minimizer, After(group => group.Minimize()));
        Assert.Equal(potion, After(group => group.TurnToRainbow()));

        // Each call plays a fresh board, so no booster meets what another left behind. An empty
        // result means that the red bar is gone.
        string After(Action<BlockGroup> hit)
        {
            // The waits before and after the hit take some 2.4 seconds, which is why a timer set
            // to 40 is expected at 38.
            using var game = Boards.Play($"{Bar}\na: {element}").Wait(1.2f);
            hit(game.GroupAt(1, 1));
            return string.Join(" + ", game.Wait(1.2f).Groups.Where(group => group.BlockType == 0).Select(Describe));
        }
    }

    [Fact]
    public void A_smashed_piece_throws_all_its_crumbs_but_a_board_smashed_at_once_throws_no_more_than_the_budget()
    {
        using var game = Boards.Play("""
            # A B C D E F G H #
            # a b c d e f g h #
            # a b c d e f g h #
            # a b c d e f g h #
            # # # # # # # # # #

            a A: red
            b B: blue
            c C: green
            d D: yellow
            e E: purple
            f F: orange
            g G: pink
            h H: cyan
            """).Wait(1.2f);
        // Counts one smash recipe only, so that other particles on the board do not blur the
        // number.
        int Crumbs() => game.FindAll<ParticleSystem>().SelectMany(effect => effect.Swarms)
            .Where(swarm => swarm.Recipe == Bursts.Smash[0]).Sum(swarm => swarm.Particles.Length);

        game.GroupAt(1, 1).HammerSmash();
        game.Step();
        // Three blocks with 16 crumbs each make 48, well under the budget.
        Assert.Equal(3 * 16, Crumbs());

        // Lets the first crumbs die away, so that the next count starts from none.
        game.Wait(1.2f);
        foreach (var piece in Enumerable.Range(2, 7).Select(x => game.GroupAt(x, 1)).ToList())
        {
            piece.HammerSmash();
        }

        game.Step();
        // Seven pieces of three blocks would throw 7 * 3 * 16 = 336 crumbs, just enough to run
        // into the limit of 320.
        Assert.Equal(320, Crumbs());
    }

    [Fact]
    public void A_rocket_on_any_block_of_any_shape_in_any_rotation_leaves_exactly_the_other_cells_filled()
    {
        using var game = Boards.Play("""
            # # # # # # #
            # . . . . . #
            # . . . . . #
            # . . . . . #
            # . . . . . #
            # a . . . . #
            # A # # # # #

            a A: red
            """);
        var (grid, manager) = (game.Board.GridManager, game.Board.BlockGroupManager);
        // Clears the starting group away, so that the grid is empty for the first shape.
        game.GroupAt(1, 1).HammerSmash();
        foreach (var (shape, turns, hit) in
            from shape in Enum.GetValues<BlockGroupType>()
            from turns in Enumerable.Range(0, 4)
            from cell in BlockShapes.Cells[shape]
            select (shape, turns, cell))
        {
            var group = manager.CreateAndInitializeBlockGroupsPlayTime(
                new(Vector3.Zero, BoardGeometry.Rotation(turns), shape, BlockType: 1));
            // The expected cells are noted before the hit, which destroys a block and may split
            // the group. The hit names a cell as the shape lists it, whatever the turn.
            var others = group.Blocks.Where(block => block.GridPos != hit).Select(block => block.GridElement!).ToHashSet();
            group.OneBlockDestroy(hit, isAutoUse: false);

            // Comparing with the whole grid also catches a cell that is wrongly left filled, and
            // the next check catches a block that has drifted from its cell.
            Assert.Equal(others, grid.GridElements.Where(cell => cell.Block is not null).ToHashSet());
            Assert.All(others, cell => Assert.Equal(0, Vector3.Distance(cell.Node.Position, cell.Block!.Node.Position), 0.001f));
            // Empties the board for the next combination; leftovers would count as filled cells
            // there.
            game.Groups.ForEach(piece => piece.HammerSmash());
        }
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Pieces_of_a_layered_group_each_have_a_layer_and_the_old_one_is_gone(int pieces, bool byMinimizer)
    {
        using var game = Boards.Play($"{Bar}\na: vertical inner red");
        var group = game.GroupAt(1, 1);
        if (byMinimizer)
        {
            // The shrunken group is passed on in the end event, as the booster's use has to be
            // closed before play goes on.
            MinimizerEndEvent.Create(group.Minimize());
        }
        else
        {
            group.OneBlockDestroy(new(1, 0), isAutoUse: false);
        }

        // Each piece counts twice, once for itself and once for its layer, and the blue group adds
        // one: 3 after the minimizer, 5 after the rocket. An old group still counted would make it
        // more.
        Assert.Equal(2 * pieces + 1, game.Board.BlockGroupManager.HowManyBlockGroupsLeft());
        foreach (var x in game.Groups.Where(piece => piece.HasLayer).Select(piece => piece.Blocks[0].BoardPos.X))
        {
            // The drag aims at column 4, but a vertical group keeps to its column and leaves by
            // the door above. The layer it uncovers is then tapped in row 2.
            game.Drag($"{x},1 4,2").TapCell(x, 2);
        }

        // With the blue cell gone too, the win shows that nothing unseen is still counted as left.
        game.TapCell(4, 1).WaitForWin();
    }

    [Fact]
    public void Only_the_last_block_of_a_group_that_is_no_blocker_completes_it_by_rocket()
    {
        using var game = Boards.Play($"{Bar}\nb: blocker");
        var completions = game.Record<BlockGroupCompletedEvent>();
        // Column 4, the blocker, goes first and must complete nothing. Of the red blocks only the
        // one in column 3, hit last, may raise the event, so the list is checked before each hit.
        foreach (var x in new[] { 4, 1, 2, 3 })
        {
            Assert.Empty(completions);
            // Looked up in the grid each time, because an earlier hit may have put the block into
            // another group.
            var block = game.Board.GridManager.GetGridElement(new(x, 1)).Block!;
            block.BlockGroup.OneBlockDestroy(block.GridPos, isAutoUse: true);
        }

        Assert.True(completions is [{ Door: null, BlockGroupCompleteType: BlockGroupCompleteType.Rocket, IsAutoUse: true }]);
    }

    [Theory]
    [InlineData(1, "1 3 6")]
    [InlineData(4, "4")]
    public void The_vacuum_takes_one_colour_or_the_rainbows(int chosenX, string taken)
    {
        using var game = Boards.Play("""
            # # # # # # # # # #
            # a b c d e f g h #
            # A # # # # # # # #

            a c d e f g h A: red
            b: blue
            c: inner red
            d: rainbow
            e: blocker
            g: inner blue
            h: ice 9
            path red 7,1
            glue e f
            """);
        var vacuum = new RecordingVacuum();
        // Choosing red takes columns 1, 3 and 6, passing over the rainbow, the blocker and the ice
        // although they are declared red. Choosing the rainbow in column 4 takes it alone.
        ColorVacuumEvent.Create(game.GroupAt(chosenX, 1), vacuum);
        Assert.Equal(taken, string.Join(' ', vacuum.Taken.Select(group => group.Blocks[0].BoardPos.X).Order()));
        Assert.False(game.GroupAt(3, 1).IsLayer);
    }

    [Fact]
    public void An_armed_booster_takes_the_next_press_that_suits_it_and_no_other_until_it_ends()
    {
        using var game = Boards.PlayLanes("a: blocker", "c: ice 2", "crate 2 4,1-4,1");
        var (hammered, minimized) = (game.Record<HammerClickEvent>(), game.Record<MinimizerClickEvent>());
        var (vacuumed, picked) = (game.Record<ColorVacuumClickEvent>(), game.Record<BlockGroupSelectedEvent>());

        ColorVacuumStartEvent.Create();
        // The blocker in lane 1 and the crate in lane 4 do not suit the vacuum, so the first press
        // that counts is on lane 2.
        game.TapCell(1, 1).TapCell(4, 1).TapCell(2, 1).TapCell(3, 1);
        Assert.Same(game.GroupAt(2, 1), Assert.Single(vacuumed).BlockGroup);
        ColorVacuumEndEvent.Create();

        MinimizerStartEvent.Create();
        // A bare single cell cannot shrink, so lane 2 is passed over; the ice on lane 3 gives the
        // minimizer something to hit.
        game.TapCell(2, 1).TapCell(3, 1);
        Assert.Same(game.GroupAt(3, 1), Assert.Single(minimized).Minimizable);
        MinimizerEndEvent.Create(null);

        HammerStartEvent.Create();
        game.TapCell(4, 1);
        Assert.IsType<Crate>(Assert.Single(hammered).HammerSmashable);
        HammerEndEvent.Create();

        // No press was taken as picking up a group while a booster was armed. The same tap picks
        // one up once the last booster has ended.
        Assert.Empty(picked);
        game.TapCell(2, 1);
        Assert.Single(picked);
    }

    [Fact]
    public void The_rocket_marks_every_block_and_then_only_its_target()
    {
        using var game = Boards.Play(Bar);
        RocketStartEvent.Create();
        // Arming marks the blocks of both groups; the tap narrows the marks to the block pressed,
        // not its whole group.
        Assert.Equal([1, 2, 3, 4], Marked());
        game.TapCell(3, 1);
        Assert.Equal([3], Marked());
        RocketEndEvent.Create();
        Assert.Empty(Marked());

        IEnumerable<int> Marked() =>
            game.FindAll<Block>().Where(block => block.IsTargetIndicatorShown).Select(block => block.BoardPos.X);
    }

    /// <summary>
    /// Writes a group as its size, its element's type name, that element's count and whether it is
    /// a rainbow, as in 3 Ice 1.
    /// </summary>
    private static string Describe(BlockGroup group)
    {
        object? count = group.LevelElement switch
        {
            Coating coating => coating.Count,
            Lock padlock => padlock.Count,
            Ropes ropes => ropes.Count,
            CountBomb bomb => bomb.Count,
            TimerBomb bomb => bomb.SecondsLeft,
            _ => null,
        };
        // OfType drops the nulls, so a plain single block is just 1 and an element without a
        // count, such as a star, shows only its name.
        object?[] words = [group.Blocks.Count, group.LevelElement?.GetType().Name, count, group.IsRainbow ? "rainbow" : null];
        return string.Join(' ', words.OfType<object>());
    }
}
