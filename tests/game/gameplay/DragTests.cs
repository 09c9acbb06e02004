/*
 * Drives the pointer over drawn boards to pin how a held group slides, stops, settles into cells,
 * counts as a move and leaves, and how replayed levels are mirrored and recoloured. Drag takes a
 * path of cells and presses, pulls and releases; Press, PullTo and Release do this in parts, so a
 * test can look at the board while a group is held. Layout gives the inner rows from the top down,
 * with a dot for a cell that holds no group. The two helpers at the end work out overlap and
 * reachable places on their own, as a check on the random drags.
 */
namespace PrismPush.Tests;

public class DragTests
{
    /// <summary>
    /// Two corridors joined by a single gap at column 5. Both doors open below the lower one, at
    /// columns 2 and 7, so the red group has to pass the gap to reach its door.
    /// </summary>
    private const string Corridor = """
        # # # # # # # # # # #
        # a . . . . . . . . #
        # = = = = . = = = = #
        # b . . . . . . . . #
        # # A # # # # B # # #

        a A: red
        b B: blue
        """;

    [Fact]
    public void Dragging_every_group_out_wins_and_the_next_level_loads()
    {
        using var game = TestGame.Start();
        var first = game.Levels.CurrentLevel!.ID;
        game.Drag("1,1 1,5").Drag("3,5 3,1").WaitForWin().CollectWin();
        Assert.NotEqual(first, game.Levels.CurrentLevel!.ID);
        // Equal counts show that no group of the finished level is still around beside those of
        // the new one.
        Assert.Equal(game.Levels.CurrentLevel.BlockGroupsData.BlockGroupDatas.Count, game.FindAll<BlockGroup>().Count);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(360)]
    public void A_piece_pressed_against_a_wall_glides_along_it_on_every_frame(int framesPerSecond)
    {
        // Each pair is a pointer speed in cells a second and how many cells beyond the wall the
        // pointer is held.
        foreach (var (cellsPerSecond, press) in new[] { (2f, 0.3f), (6.5f, 3f), (15f, 1.5f), (15f, 3f), (30f, 3f) })
        {
            using var game = Boards.Play(Corridor);
            var group = game.GroupAt(1, 3);
            game.Press(game.PixelOf(1, 3)).PullTo(1, 3 + press);
            var (start, lastStep) = (group.Position, 0f);
            // The pointer advances by speed over frame rate: 30 cells a second at 30 frames is a
            // whole cell per frame, 2 cells a second at 360 frames is about 0.006. The loop stops
            // short of column 9, where the end wall would rightly halt the piece.
            for (var x = 1 + cellsPerSecond / framesPerSecond; x < 9; x += cellsPerSecond / framesPerSecond)
            {
                var before = group.Position.X;
                Pointer.ReportMove(game.PixelOf(x, 3 + press));
                game.World.Step(1f / framesPerSecond);
                var step = group.Position.X - before;
                // A step may be at most 3 percent shorter than the one before, so the piece may
                // gather speed but not stall or stutter. The first step is compared with 0 and
                // only has to move.
                Assert.True(step > 0 && step > lastStep * 0.97f, $"{step} after {lastStep} at {cellsPerSecond} cells a second");
                Assert.Equal(start.Y, group.Position.Y, tolerance: 0.015f);
                lastStep = step;
            }
        }
    }

    [Theory]
    [InlineData(-0.2f)]
    [InlineData(0.2f)]
    public void A_piece_slips_into_a_gap_of_its_own_width_from_a_fifth_of_a_cell_off(float off)
    {
        using var game = Boards.Play(Corridor);
        game.Press(game.PixelOf(1, 3)).PullTo(5 + off, 3).PullTo(5 + off, 1).Release();
        Assert.Equal("........./........./b...r....", game.Layout());
    }

    [Fact]
    public void A_move_is_counted_only_when_a_group_ends_in_other_cells_or_leaves()
    {
        using var game = Boards.Play(Corridor);
        var moves = game.Record<MovedEvent>();
        // The group visits column 4 but is put down where it began, so nothing is counted. Of the
        // next two drags, one ends in other cells and the other leaves through the door at column
        // 7.
        game.Drag("1,1 4,1 1,1");
        Assert.Empty(moves);
        game.Drag("1,1 4,1").Drag("4,1 7,1");
        Assert.Equal(2, moves.Count);
    }

    [Fact]
    public void Locked_input_ignores_a_press_but_still_puts_the_held_group_down()
    {
        using var game = Boards.Play(Corridor);
        game.Press(game.PixelOf(1, 3)).PullTo(3.4f, 3);
        game.Find<InputSystem>().AddInputLocker(game.Board);
        // The release settles the group from 3.4 into column 3 although input is locked. The drag
        // that follows begins on that very cell and must not pick it up.
        game.Release().Drag(game.PixelOf(3, 3), game.PixelOf(6, 3));
        Assert.Equal("..r....../........./b........", game.Layout());
    }

    [Fact]
    public void A_group_that_leaves_while_held_is_let_go_only_when_another_is_picked_up()
    {
        using var game = Boards.PlayLanes("b: ice 3");
        List<string> heard = [];
        game.Enter();
        EventManager.RegisterHandler<BlockGroupSelectedEvent>(_ => heard.Add("picked"));
        EventManager.RegisterHandler<BlockGroupDeselectEvent>(_ => heard.Add("let go"));
        EventManager.RegisterHandler<PlaySoundEvent>(sound =>
        {
            if (sound.SoundType is SoundType.BlockSelected or SoundType.BlockDeselected)
            {
                heard.Add($"{sound.SoundType}");
            }
        });

        // Ice 3 is still frozen after one exit, so the tap on b picks up nothing and the departed
        // group stays selected.
        game.Drag("1,1 1,3").TapCell(2, 1);
        Assert.Equal(["picked", "BlockSelected"], heard);
        Assert.True(game.Board.InputsHandler.SelectedBlockGroup is { MovedToDoor: true });

        heard.Clear();
        game.Press(game.PixelOf(3, 1));
        Assert.Equal(["let go", "BlockDeselected", "picked", "BlockSelected"], heard);
    }

    [Fact]
    public void Glued_groups_that_reach_their_doors_together_all_leave_in_that_frame()
    {
        using var game = Boards.PlayLanes("glue a b c");
        var letGo = game.Record<BlockGroupDeselectEvent>();
        game.Press(game.PixelOf(2, 1)).PullTo(2, 3);
        // All three are let go before the button is released, whereas a lone group that leaves
        // while held waits for the next pick-up. The second count shows that the release does not
        // announce them again.
        Assert.Equal(3, letGo.Count);
        Assert.Equal("..../..../...y", game.Release().Wait(0.2f).Layout());
        Assert.Equal(3, letGo.Count);
    }

    [Theory]
    [InlineData("green", "red", false)]
    [InlineData("red", "green", true)]
    public void A_padlocked_group_is_offered_only_to_the_first_door_it_meets_and_never_leaves(
        string first, string second, bool rattles)
    {
        // The corner cell lies before two doors; the one in the side wall comes first.
        using var game = Boards.Play($"""
            # S # #
            F a b #
            # # # #

            a: red
            b: blue
            F: {first}
            S: {second}
            padlock 1 1,1 2,1
            """);
        var padlock = game.Find<JoinedLock>().Node.FindChild("Model")!;
        game.Press(game.PixelOf(1, 1)).Step(2);
        // A running tween on the model is the rattle. With a green first door the red group gets
        // none, although the second door matches it: the search stops at the first door met.
        Assert.Equal(rattles, Tween.IsTweening(padlock));
        Assert.Equal("rb", game.Release().Wait(1).Layout());
    }

    [Theory]
    [InlineData("red horizontal", ".../..r/...")]
    [InlineData("red vertical", "r../.../...")]
    [InlineData("blocker", "..r/.../...")]
    [InlineData("red hidden 2", "..r/.../...")]
    [InlineData("red curtain closed", "..r/.../...")]
    [InlineData("blocker fixed", ".../r../...")]
    [InlineData("red ice 2", ".../r../...")]
    [InlineData("red lock 1", ".../r../...")]
    [InlineData("red ropes blue", ".../r../...")]
    public void A_group_goes_only_where_its_kind_lets_it(string kind, string layout)
    {
        // The drag asks for two cells right and one up. A horizontal group keeps only the first
        // part and ends at 3,2, a vertical one only the second and ends at 1,3; free kinds reach
        // 3,3 and bound ones stay.
        using var game = Boards.Play($"""
            # # # # # # #
            # . . . = b B
            # a . . = = #
            # . . . = = #
            # # # # # # #

            a: {kind}
            b B: blue
            """);
        game.Drag("1,2 3,3");
        // Each row is cut to the open area of columns 1 to 3, which leaves out the walls and the
        // blue group.
        Assert.Equal(layout, string.Join('/', game.Layout().Split('/').Select(row => row[..3])));
    }

    [Theory]
    [InlineData("red", true)]
    [InlineData("green rainbow", true)]
    [InlineData("green", false)]
    [InlineData("red hidden 1", false)]
    [InlineData("blocker", false)]
    public void A_coloured_cell_lets_only_its_colour_cross(string kind, bool crosses)
    {
        using var game = Boards.Play($"""
            # # # # # #
            # a . . b B
            # # # # # #

            a: {kind}
            b B: blue
            path red 2,1
            """);
        var group = game.GroupAt(1, 1);
        game.Drag("1,1 3,1");
        Assert.Same(group, game.GroupAt(crosses ? 3 : 1, 1));
        Assert.False(game.Find<ColorfulPathItem>().IsOpen);
    }

    [Fact]
    public void A_held_glued_set_opens_the_cells_of_each_of_its_colours_until_it_is_put_down()
    {
        using var game = Boards.Play("""
            # # # # # #
            # a b . . #
            # . . . . #
            # # # # # #

            a: red
            b: blue
            glue a b
            path red 1,1
            path blue 2,1
            path green 3,1
            """);
        var gates = game.FindAll<ColorfulPathItem>().OrderBy(gate => gate.ColorType).ToList();
        // Only the red group is pressed, yet the blue cell opens too, because the glued blue group
        // is held with it. The green cell belongs to neither and stays shut.
        game.Press(game.PixelOf(1, 2)).Wait(0.3f);
        Assert.Equal([true, true, false], gates.Select(gate => gate.IsOpen));
        game.Release().Wait(0.3f);
        Assert.All(gates, gate => Assert.False(gate.IsOpen));
    }

    [Fact]
    public void Wild_drags_never_take_a_piece_where_it_could_not_slide()
    {
        using var game = Boards.Play("""
            # # # # # # # # #
            # a a . . b . . #
            # a . . b b b . #
            # . . = . . . c #
            # d . . . # . c #
            # . e . e . . . #
            # . e e e . f . #
            # g g . . . h . #
            # # # # Z # # # #

            a d g: red
            b e: blue
            c: green vertical
            f h: green
            Z: yellow
            glue f h
            """);
        // The fixed seed makes a failing drag repeatable. No group is yellow, so nothing can leave
        // by Z and the same pieces last through all the drags.
        var (random, grid) = (new Random(7), game.Board.GridManager);
        // The frame and the inner # are hidden cells, but the = wall at 3,5 is not found that way
        // and is added by hand.
        var solid = grid.GridElements.Where(cell => cell.IsHided).Select(cell => cell.GridPos).Append(new(3, 5)).ToHashSet();
        for (var drag = 0; drag < 10_000; drag++)
        {
            var group = game.Groups[random.Next(game.Groups.Count)];
            var held = (group.Set?.BlockGroups ?? [group]).SelectMany(member => member.Blocks).ToList();
            var from = held.ConvertAll(block => block.BoardPos);
            var others = game.Groups.SelectMany(other => other.Blocks).Except(held);
            var taken = others.Select(block => block.BoardPos).Concat(solid).ToHashSet();

            game.Press(game.PixelOf(from[0].X, from[0].Y));
            for (var jerks = random.Next(1, 4); jerks > 0; jerks--)
            {
                // Targets run from -6 to 14 on both axes, well outside the board, and one frame
                // lasts from 0.004 to 0.084 seconds, so a single step may ask for a jump across
                // several pieces.
                Pointer.ReportMove(game.PixelOf(random.NextSingle() * 20 - 6, random.NextSingle() * 20 - 6));
                game.World.Step(0.004f + random.NextSingle() * 0.08f);
                var dip = held.Max(block => taken.Max(cell => Dip(block.Node.Position - grid.PositionOf(cell))));
                Assert.True(dip < 0.05f, $"{dip} deep in drag {drag}");
            }

            game.Release();
            var shift = held[0].BoardPos - from[0];
            // One shift is taken from the first block and must be reachable by single-cell slides.
            // The next check then demands that same shift of every held block, so a glued set
            // cannot come apart.
            Assert.Contains(shift, ReachableShifts(from, taken));
            Assert.Equal(held, from.Select(cell => grid.GetGridElement(cell + shift).Block));
        }
    }

    [Theory]
    [InlineData(1, -1, -1)]
    [InlineData(2, -1, 1)]
    [InlineData(3, 1, -1)]
    [InlineData(4, 1, 1)]
    public void A_replay_is_mirrored_and_recoloured_and_plays_the_same(int loop, int scaleX, int scaleY)
    {
        using var game = TestGame.Start(new()
        {
            Level = 1 + 200 * loop,
            RemoteKeys = { ["enable_symmetric_loop_level"] = true, ["loop_level_index"] = 1 },
            Board = """
                # # # # # #
                # a . c d #
                # a a . . B
                # b . . . #
                # # A A # #

                a: red inner red
                b: blue key
                c: red vertical lock 1
                d B: blue
                A: red
                """,
        });
        Assert.Equal(new Vector3(scaleX, scaleY, 1), game.Board.ManagersParent.LocalScale);
        var looks = Enumerable.Range(0, BlocksData.DataCount).Select(game.Board.BlocksData.GetBlockData).ToList();
        Assert.NotEqual(Enumerable.Range(0, BlocksData.DataCount).Select(new BlocksData().GetBlockData), looks);

        var shell = game.GroupAt(1, 2);
        // The order matters: b carries the key for c and also clears 1,1, which the shell needs in
        // order to step down and right to the door.
        game.Drag("1,1 4,1 4,2").Drag("1,2 1,1 2,1").Wait(1);
        // The shell left from 2,1, 3,1 and 2,2 and now lies three rows lower, past the door row at
        // 0. Measured in grid cells this is the same for every mirroring.
        Assert.Equal([new(2, -2), new(3, -2), new(2, -1)], shell.Blocks.Select(block => CellOf(block.Node)));
        // The inner group is left lying before its own door, so it is taken up one cell and back
        // to be let out.
        game.Drag("2,1 2,2 2,1").Drag("3,3 3,1").Drag("4,3 4,2").WaitForWin();

        Vector2Int CellOf(Node node) => game.Board.GridManager.GridPosAt(node.Position);
    }

    [Fact]
    public void A_replay_is_played_as_it_was_made_while_symmetric_loops_are_off()
    {
        using var game = TestGame.Start(new()
        {
            Level = 201,
            RemoteKeys = { ["enable_symmetric_loop_level"] = false, ["loop_level_index"] = 1 },
            Board = """
                # A # #
                # . a #
                # # # #
                a A: red
                """,
        });

        Assert.Equal(Vector3.One, game.Board.ManagersParent.LocalScale);
        var colors = Enumerable.Range(0, BlocksData.DataCount).ToList();
        Assert.Equal(colors.ConvertAll(new BlocksData().GetBlockData), colors.ConvertAll(game.Board.BlocksData.GetBlockData));
    }

    [Theory]
    [InlineData(0, "0123456789")]
    [InlineData(1, "9317685240")]
    [InlineData(2, "8462731590")]
    public void A_replay_deals_each_colour_the_look_that_the_seed_of_its_loop_names(int loopCount, string dealt)
    {
        var colors = Enumerable.Range(0, BlocksData.DataCount).ToList();
        var authored = colors.ConvertAll(new BlocksData().GetBlockData);
        var replayed = new BlocksData();
        replayed.SetRandomColors(loopCount > 0, loopCount);
        // Digit n is the authored look that colour n now wears: after one loop colour 0 wears look
        // 9 and colour 1 wears look 3. The exact strings pin the shuffle, so another seed or order
        // of draws fails here.
        Assert.Equal(dealt, string.Concat(colors.Select(color => authored.IndexOf(replayed.GetBlockData(color)))));
    }

    /// <summary>How deep two cells' colliders, so far apart, are in each other, at their sides or cut corners.</summary>
    private static float Dip(Vector3 apart)
    {
        const float Size = 1.92f, Cut = 0.4f;
        var (x, y) = (MathF.Abs(apart.X), MathF.Abs(apart.Y));
        // The first term is the overlap along the sides, the second that across the corners; the
        // smaller one counts, and a negative result means a gap. Apart by 1.6 on both axes the
        // sides would overlap by 0.32, but the corners give (3.04 - 3.2) / 1.41, about -0.11, so
        // the cells are clear.
        return MathF.Min(Size - MathF.Max(x, y), (2 * (Size - Cut) - x - y) / MathF.Sqrt(2));
    }

    /// <summary>
    /// Flood fill over whole-cell shifts, starting from no shift at all, so a drag that goes
    /// nowhere passes. The taken cells must close the board in, or the search would not end.
    /// </summary>
    private static HashSet<Vector2Int> ReachableShifts(List<Vector2Int> cells, HashSet<Vector2Int> taken)
    {
        HashSet<Vector2Int> reached = [];
        for (Stack<Vector2Int> open = new([Vector2Int.Zero]); open.TryPop(out var shift);)
        {
            // The blocked test comes first, so a blocked shift is never recorded. Add returns
            // false for a known shift, which keeps the fill from going round in circles.
            if (!cells.Exists(cell => taken.Contains(cell + shift)) && reached.Add(shift))
            {
                Enumerable.Range(0, 4).ToList().ForEach(turns => open.Push(shift + Vector2Int.Up.Turned(turns)));
            }
        }

        return reached;
    }
}
