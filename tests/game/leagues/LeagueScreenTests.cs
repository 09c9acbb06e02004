/*
 * Checks what the league's pop-up, home button and won window show, and how they answer taps,
 * drags and the wheel. Each test starts a game of its own, mostly through StartWeek, and moves it
 * on by chained calls that return the game. Assertions read either visible texts through Sees or
 * the rows of a RankingList found by ListIn. Waits between a tap and a check leave time for
 * animations, so their order and length matter.
 */
using static PrismPush.Tests.LeagueScript;

namespace PrismPush.Tests;

public sealed class LeagueScreenTests
{
    [Theory]
    [InlineData(0, 0, new[] { 3 })]
    [InlineData(2, 1, new[] { 3, 10 })]
    [InlineData(4, 2, new[] { 9 })]
    public void The_board_marks_only_the_zones_that_lead_somewhere(int main, int division, int[] zoneLines)
    {
        using var game = StartWeek(main, division).Tap("League").WaitToSee("Place1");

        // Ranking rows and zone lines share one list, so an index counts the earlier lines too.
        // With 3 and 10, ranks 1 to 3 fill indices 0 to 2 and ranks 4 to 9 fill indices 4 to 9,
        // which puts rank 10 below the second line.
        var lines = game.ListIn<LeagueProgressPopUp>().Items.Index().Where(line => line.Item is not RankingEntry);

        Assert.Equal(zoneLines, lines.Select(line => line.Index));
    }

    [Theory]
    [InlineData(0, 0, "The top 3 win gifts and move up!", false)]
    [InlineData(2, 1, "The top 3 win gifts and move up!", true)]
    [InlineData(4, 2, "The top 3 win gifts!", true)]
    public void The_info_tells_only_of_the_moves_that_the_league_allows(int main, int division, string top, bool movesDown)
    {
        using var game = StartWeek(main, division).Tap("League").WaitToSee("Place1").Tap("Info").WaitToSee(top).Wait(1);

        Assert.Equal(movesDown, game.Sees("Rank 10 and below move down"));
    }

    [Fact]
    public void The_players_row_is_pinned_until_it_scrolls_into_view_and_bubbles_close_on_a_tap_elsewhere()
    {
        using var game = StartWeek().Tap("League").Tap("Place1/Gift").Wait(0.5f);
        Assert.True(game.Sees("300") && game.Sees("PinnedRow"));

        // Tapping another target closes the open bubble and opens its own, hence one text gone and
        // one come.
        game.Tap("Gold").Wait(0.5f);
        Assert.Equal((false, true), (game.Sees("300"), game.Sees("Gold League")));

        // The tap outside closes the bubble, and the wheel brings the player's own row into view,
        // which makes the pinned copy needless.
        game.TapOver("Bronze I").Wheel(game.Locate("List"), notches: -100);
        Assert.Equal((false, false), (game.Sees("Gold League"), game.Sees("PinnedRow")));
    }

    [Theory]
    [InlineData(LeagueStateMachine.State.CanStart)]
    [InlineData(LeagueStateMachine.State.ClaimResult)]
    public void A_tap_on_the_home_button_between_weeks_hides_it_and_opens_nothing(LeagueStateMachine.State between)
    {
        using var game = StartWeek();
        Assert.True(game.Sees("League"));

        // As when the week moves on in the frame of the tap, before the button has heard of it.
        game.League.State = between;
        game.Tap("League").Wait(0.5f);

        Assert.Equal((false, false), (game.Sees("League"), game.Sees("Place1")));
    }

    [Fact]
    public void Without_a_board_the_pop_up_says_why_can_be_closed_and_fills_when_one_comes()
    {
        using var game = StartWeek().Fake("/get_board", 200, """{"board_players":[]}""").FastForward(TimeSpan.FromMinutes(2));

        game.Restart().ClosePopUps().Tap("League").WaitToSee("Loading...").WaitToSee("No connection");
        game.Tap("Close").WaitUntilGone("No connection").Tap("League").Reconnect();

        // The board comes with a later retry and not at the moment of reconnecting, hence the long
        // limit.
        Assert.False(game.WaitToSee("Place1", seconds: 60).Sees("LoadingSign"));
    }

    [Fact]
    public void At_home_the_points_fly_in_and_then_the_rank_counts_down()
    {
        // A single known value makes the flying text exactly "+3".
        var setup = GameSetup.InLeague(main: 4) with { RemoteKeys = new() { ["league_level_win_points"] = "3" } };
        using var game = TestGame.Start(setup).WaitForLeague().ClosePopUps().JumpClock(TimeSpan.FromDays(3)).ClimbTo(rank: 15);
        var oldRank = game.League.GetPlayerRank();
        var rank = game.Find<HomeScreenLeague>().Node.Tree().OfType<Badge>().Single(badge => badge.Name == "Rank").Label;

        // The level is won before the second climb, and the rank changes before the player is
        // home. HideAll then removes the pop-ups so that the home animation can run.
        game.Play().WinLevel().ClimbTo(rank: 5).CollectWin().Find<PopUpSystem>().HideAll();
        // The league already knows the new rank here while the badge still shows the old one, so
        // the list starts with the old number.
        var (newRank, shown) = (game.League.GetPlayerRank(), new List<int> { int.Parse(rank.Text) });
        game.WaitToSee("+3").WaitUntil(() =>
        {
            shown.Add(int.Parse(rank.Text));
            return shown[^1] == newRank;
        });

        // Polling reads the same number many times, and Distinct keeps the first of each in order.
        // From 15 to 5 the range is 5 with 11 numbers, reversed to 15, 14, down to 5, so a skipped
        // rank fails the test.
        Assert.Equal(Enumerable.Range(newRank, oldRank - newRank + 1).Reverse(), shown.Distinct());
        Assert.Equal(0, game.League.LastAddedTokenCount);
    }

    [Fact]
    public void The_won_windows_strip_is_dragged_sideways_and_copes_with_a_board_that_lacks_the_player()
    {
        using var game = StartWeek().Play().WinLevel().Wait(4);
        var strip = game.ListIn<LeagueGameWonPanel>();

        // Takes the player's row out while the strip is on screen; with no own card to show, the
        // strip must rest at its start.
        game.League.UpdateTournamentPlayers([.. game.League.CurrentZuboBoardPlayers.Where(row => !row.ZuboPlayer.IsLocalPlayer)]);
        game.Wait(1);
        Assert.Equal(0, strip.Offset);

        game.Drag(strip.PixelBounds.Center, strip.PixelBounds.Center - new Vector2(150, 0));
        Assert.InRange(strip.Offset, 200, strip.MaxOffset);
    }
}
