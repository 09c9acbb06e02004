/*
 * Pins when a level ends, which reason a loss is given, and what a continue repairs. A board on
 * which nothing more can leave is judged only after a delay and not while input is locked; a
 * continue then clears the blamed obstacle and play goes on to a win.
 */
namespace PrismPush.Tests;

public class EndingTests
{
    [Theory]
    [InlineData("red curtain open", "red", GameEndType.FailedCurtain)]
    [InlineData("red", "red switch on", GameEndType.FailedGate)]
    [InlineData("red", "green then red", GameEndType.FailedGateColorChanger)]
    [InlineData("red", "red sizes 2,1", GameEndType.FailedGateSizeChanger)]
    [InlineData("red vertical", "red sizes 2,1", GameEndType.FailedGateSizeChanger)]
    [InlineData("red", "red\nC: barred", GameEndType.FailedMovingDoorLock)]
    public void A_stuck_board_fails_with_its_reason_and_a_continue_unsticks_it(string group, string door, GameEndType reason)
    {
        using var game = Boards.Play($"""
            # A A # #
            C . . . #
            # a a b #
            # . . . #
            # # # B #

            b B: blue
            C: yellow
            a: {group}
            A: {door}
            """);
        // The exit of b shuts out the other group; sizes 2,1, for instance, drops to one lane for
        // a group two wide. The second drag must move nothing, as the layout shows, although the
        // game still counts as in play a second later.
        game.Drag("3,2 3,1").Drag("1,2 1,1");
        Assert.Equal(".../rr./...", game.Layout());
        Assert.True(game.Wait(1).IsInPlay());
        Assert.Equal(reason, game.WaitForLossReason());
        game.Continue().Drag("1,2 1,3").WaitForWin();
    }

    [Fact]
    public void A_closed_curtain_is_blamed_before_a_shut_switch_and_the_board_is_judged_again_after_a_continue()
    {
        using var game = Boards.PlayLanes("a: curtain open", "A: switch on");
        // Three exits flip both the curtain and the switch an odd number of times, so both end
        // shut. Each continue repairs only what was blamed, hence two losses before the win.
        Assert.Equal(GameEndType.FailedCurtain, game.Send("bcd").WaitForLossReason());
        Assert.Equal(GameEndType.FailedGate, game.Continue().WaitForLossReason());
        game.Continue().Send("a").WaitForWin();
    }

    [Fact]
    public void The_judge_waits_for_locked_input_and_still_judges_after_a_failure_cut_it_short()
    {
        using var game = Boards.PlayLanes();
        var input = game.Send("ab").Find<InputSystem>();
        input.AddInputLocker(game.Board);
        game.GroupAt(3, 1).HammerSmash();
        game.Find<GameStateSystem>().FailGame(new(GameEndType.FailedOutOfTime));
        input.RemoveInputLocker(game.Board);
        game.WaitForLoss().Continue();

        input.AddInputLocker(game.Board);
        game.GroupAt(4, 1).HammerSmash();
        // The board is already empty, but the win has to wait until the locker is removed.
        Assert.True(game.Wait(1).IsInPlay());
        input.RemoveInputLocker(game.Board);
        game.WaitForWin();
    }

    [Fact]
    public void Blockers_need_not_leave_and_shrink_away_with_the_win()
    {
        using var game = Boards.PlayLanes("c: blocker count 3", "d: blocker fixed");
        var blockers = game.Groups.FindAll(group => group.IsBlocker);
        // Two exits bring the count blocker from 3 to 1, so both blockers are still on the board,
        // yet neither is counted as left.
        Assert.Equal(0, game.Send("ab").Board.BlockGroupManager.HowManyBlockGroupsLeft());
        game.WaitForWin().Wait(0.6f);
        Assert.All(blockers, blocker => Assert.Equal(0, blocker.ModelRoot.WorldScale.X, 0.001f));
    }

    [Fact]
    public void A_group_held_when_the_level_ends_is_put_down()
    {
        using var game = Boards.PlayLanes();
        game.Press(game.PixelOf(1, 1)).PullTo(1, 1.8f);
        CustomGameEndEvent.Create();
        // The pointer goes on to the door cell, but the group has already been dropped from 1.8
        // into row 2 and does not follow.
        game.MoveTo(game.PixelOf(1, 3)).Wait(0.5f);
        Assert.Equal("..../r.../.bgy", game.Layout());
    }
}
