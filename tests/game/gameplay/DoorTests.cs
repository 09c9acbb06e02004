/*
 * Plays small drawn boards to pin which groups a door lets out, what reason it gives for refusing,
 * and how moving locks, colour changers and size changers step on. Boards.Play turns a drawing and
 * its legend into a running game, where x runs right and y runs up from the lower left corner,
 * with the frame at 0. GroupAt takes a cell of the group, while DoorAt takes the cell just inside
 * the door. Groups leave by a tap or drag, or are removed by HammerSmash, and the tests then read
 * the door's state.
 */
namespace PrismPush.Tests;

public class DoorTests
{
    [Theory]
    [InlineData("red", "red", true)]
    [InlineData("blue", "red", false)]
    [InlineData("blue rainbow", "red", true)]
    [InlineData("red star", "red", false)]
    [InlineData("red star", "red star", true)]
    [InlineData("red", "red star", true)]
    [InlineData("red rainbow star", "red", true)]
    [InlineData("red horizontal", "red", false)]
    [InlineData("red blocker", "red", false)]
    public void A_door_takes_only_the_groups_that_match_it(string group, string door, bool leaves)
    {
        using var game = Boards.Play($"""
            # A # #
            # a b #
            # # # #

            a: {group}
            A: {door}
            b: green
            """);
        var offered = game.GroupAt(1, 1);
        game.TapCell(1, 1);
        Assert.Equal(leaves, offered.MovedToDoor);
    }

    /// <summary>The end of a level blames whatever these reasons name, and repairs that on a continue.</summary>
    [Theory]
    [InlineData("red", "red", true, NotAvailableType.SizeAndDirection)]
    [InlineData("blue", "red", false, NotAvailableType.BlockType)]
    [InlineData("red horizontal", "red", false, NotAvailableType.BlockType)]
    [InlineData("red", "red ice 1 lock 1", false, NotAvailableType.Ice)]
    [InlineData("red", "red switch off lock 1", false, NotAvailableType.SwitchDoor)]
    [InlineData("red", "red lock 1", false, NotAvailableType.DoorLock)]
    [InlineData("red", "red barred", false, NotAvailableType.MovingDoorLock)]
    [InlineData("red hidden 1", "red", false, NotAvailableType.HiddenColor)]
    [InlineData("red curtain closed", "red", false, NotAvailableType.Curtain)]
    [InlineData("red star", "red", false, NotAvailableType.Star)]
    [InlineData("blue rainbow star", "red", true, NotAvailableType.SizeAndDirection)]
    [InlineData("blue", "red then blue", false, NotAvailableType.DoorColorChanger)]
    [InlineData("green", "red then blue", false, NotAvailableType.BlockType)]
    [InlineData("red", "red sizes 1,2", false, NotAvailableType.DoorSizeChanger)]
    [InlineData("red", "red sizes 1,2 start 2", true, NotAvailableType.SizeAndDirection)]
    public void A_door_tells_the_first_thing_that_keeps_a_group_out_wherever_the_group_lies(
        string group, string door, bool fits, NotAvailableType reason)
    {
        // The group lies in columns 3 and 4 while the door spans 1 and 2, so the answer cannot
        // rest on the group standing at the door. Its width of two decides the size cases: sizes
        // 1,2 begins with one lane and refuses it, start 2 opens both.
        using var game = Boards.Play($"""
            # A A # # #
            # . . . . #
            # . . a a #
            # b . . . #
            # # # # # #

            a: {group}
            A: {door}
            b: green
            """);
        // A reason is set even when the answer is yes: a group that fits comes back with
        // SizeAndDirection, so the result has to be read before the reason.
        var isOpen = game.DoorAt(1, 3).CheckBlockGroupAvailableFit(game.GroupAt(3, 2), out var why);
        Assert.Equal((fits, reason), (isOpen, why));
    }

    [Fact]
    public void Every_block_needs_a_lane_of_the_door_and_a_clear_run_up_it()
    {
        using var game = Boards.Play("""
            # # A A # #
            # a . b . #
            # a a . . #
            # # # # # #

            a A: red
            b: blocker
            """);
        var group = game.GroupAt(1, 1);
        // After the step right the group covers 2,2, 2,1 and 3,1. Each of these has a lane of the
        // door, but the blocker at 3,2 stands above 3,1, so nothing leaves.
        game.TapCell(1, 1).Drag("1,1 2,1");
        Assert.False(group.MovedToDoor);
        game.Drag("2,1 1,1").Drag("3,2 4,2").Drag("1,1 2,1").WaitForWin().Wait(0.7f);
        Assert.False(group.Node.IsActive);
    }

    [Theory]
    [InlineData("", "BCDA")]
    [InlineData("bars anticlockwise", "DCBA")]
    [InlineData("B: rank 1", "CDBA")]
    [InlineData("C: switch on", "BDAB")]
    public void A_moving_lock_hops_round_the_plain_doors(string legend, string stops)
    {
        // The lock starts on A at the top and goes round by B on the right, C below and D on the
        // left. Rank 1 puts B behind the unranked doors, hence C, D, B, A. A door with a switch is
        // passed over, hence B, D, A, B.
        using var game = Boards.Play($"""
            # # # A # # #
            D a b c d e B
            # # # C # # #

            a b c d e: red
            A: red barred
            B C D: red
            {legend}
            """);
        var doors = game.Board.DoorManager.Doors;
        Assert.Equal(stops, string.Concat(Enumerable.Range(1, 4).Select(x =>
        {
            game.GroupAt(x, 1).HammerSmash();
            game.Wait(1);
            var barred = Assert.Single(doors, door => door.HasMovingDoorLock);
            Assert.Equal(0, Vector3.Distance(barred.Node.Position, game.Find<MovingDoorLock>().Node.Position), 0.001f);
            return (char)('A' + doors.ToList().IndexOf(barred));
        })));
    }

    [Fact]
    public void Moving_locks_on_neighbouring_doors_step_round_together()
    {
        using var game = Boards.Play("""
            # # # A # # #
            D a b c d e B
            # # # C # # #

            a b c d e: red
            A B: red barred
            C D: red
            """);
        var doors = game.Board.DoorManager.Doors.ToList();
        game.GroupAt(1, 1).HammerSmash();
        // A's lock takes B in the same step in which B's own lock goes on to C, so indices 0 and 1
        // become 1 and 2. Had B still counted as barred, A's lock could not have landed there.
        Assert.Equal([1, 2], doors.FindAll(door => door.HasMovingDoorLock).Select(door => doors.IndexOf(door)));
    }

    [Fact]
    public void A_colour_changer_follows_exits_and_removals_and_skips_colours_nobody_needs()
    {
        using var game = Boards.Play("""
            # A # # # # #
            # . . . . . #
            # a b c d e #
            # # # # # # #

            a d: red
            b: blue
            c: yellow
            e: purple
            A: red then green,blue,purple,yellow
            """);
        var door = game.DoorAt(1, 2);
        // The numbers are colours: red 0, blue 1, green 2, yellow 3, purple 4. Before the first
        // change the next colour is the written one, green, though no group needs it.
        Assert.Equal((0, 2), (door.BlockType, door.NextBlockType));
        game.Drag("1,1 1,2");
        // The exit passes over green and lands on blue. Red stays in the round because d still
        // needs it.
        Assert.Equal((1, 4), (door.BlockType, door.NextBlockType));
        game.GroupAt(5, 1).HammerSmash();
        // Losing the only purple group changes just the coming colour, from purple to yellow; the
        // door stays blue while b is there.
        Assert.Equal((1, 3), (door.BlockType, door.NextBlockType));
        game.GroupAt(2, 1).HammerSmash();
        Assert.Equal((3, 0), (door.BlockType, door.NextBlockType));

        // Each change cut the one before it short, and none may have left its colour behind.
        var worn = game.Wait(2).FindAll<MeshRenderer>()
            .Where(part => part.IsRunning && part.Node.FindAbove<Door>() == door)
            .Select(part => PieceColor.All.ToList().FindIndex(color => color.Color == part.Material.Color));
        Assert.Equal([0, 3], worn.Where(color => color >= 0).Distinct().Order());
    }

    [Theory]
    [InlineData("", "1 12 123 12 1 12")]
    [InlineData("grows left", "3 23 123 23 3 23")]
    [InlineData("start 2 backward", "12 1 12 123 12 1")]
    public void A_size_changer_walks_its_widths_back_and_forth(string options, string lanes)
    {
        using var game = Boards.Play($"""
            # A A A # # # #
            # a b c d e f #
            # # # # # # # #

            a b c d e f: red
            A: red sizes 1,2,3 {options}
            """);
        Assert.Equal(lanes, string.Join(' ', game.Groups.Select(group =>
        {
            // Lanes are read before the smash, so the first entry is the starting width and the
            // sixth is the width after five removals. Sizes 1,2,3 give 1, 2, 3, 2, 1, 2: the walk
            // turns at each end without repeating the end width.
            var open = string.Concat(game.DoorAt(1, 1).DoorParts.Select(part => part.GridElement.GridPos.X).Order());
            group.HammerSmash();
            return open;
        })));
    }

    [Fact]
    public void A_rocket_that_nobody_aimed_melts_ice_but_throws_no_switch()
    {
        using var game = Boards.PlayLanes("A: ice 1", "B: switch on");
        game.GroupAt(4, 1).OneBlockDestroy(Vector2Int.Zero, isAutoUse: true);
        Assert.Null(game.DoorAt(1, 3).Ice);
        Assert.False(game.DoorAt(2, 3).IsSwitchDoorOff);
    }
}
