/*
 * Walks through the monthly leaderboard from its unlocking at level 50 to scrolling, lost requests
 * and odd saves. Newcomer builds a player without a save, while GameSetup.OnLeaderboard gives one
 * who already takes part. Tests open the tab with OpenLeaderboard and read the player's place from
 * OwnRow, or check visible signs such as the arrows and the pinned row. Backend failures are
 * switched on after the start, so the game is already running when requests begin to vanish.
 */
namespace PrismPush.Tests;

public class MonthlyLeaderboardTests
{
    /// <summary>
    /// The empty save and the newcomer flag go together, so that neither the game nor the backend
    /// knows an earlier entry; a test can override the flag again.
    /// </summary>
    private static GameSetup Newcomer(int level) =>
        GameSetup.OnLeaderboard with { Level = level, Save = [], IsNewToTheLeaderboard = true };

    [Fact]
    public void The_win_that_reaches_level_50_opens_the_leaderboard_and_each_later_one_is_a_point()
    {
        using var game = TestGame.Start(Newcomer(48)).WaitForSocial().ClosePopUps().Play().WinLevel().CollectWin().ClosePopUps();
        // At level 49 the tab is still locked, so tapping it leaves the player on the home panel.
        Assert.True(game.TapOver("Lvl 50").Has<HomePanel>());
        Assert.Equal(MonthlyLeaderboardStateMachine.State.NotEligible, game.Leaderboard.State);
        Assert.False(game.Has<OnboardingMask>());

        game.Play().WinLevel().CollectWin().ClosePopUps();
        // The onboarding mask now covers the home screen and blocks the play button until the
        // leaderboard is opened.
        Assert.False(game.CanTap("PlayLevelButton/Play"));
        // The win that unlocks the leaderboard earns no point itself; the next one brings the
        // first.
        Assert.Equal(0, game.OpenLeaderboard().OwnRow().Points);

        game.Tap("HomeTab").Play().WinLevel().CollectWin();
        Assert.Equal(1, game.OpenLeaderboard().OwnRow().Points);
        Assert.Equal(
            ["monthly_leaderboard_activated start_date=2027/01/04", "monthly_leaderboard_level_won gained_point=1"],
            game.Reported("monthly_"));

        game.Drop().Restart().WaitForLeaderboard().ClosePopUps();
        Assert.False(game.Has<OnboardingMask>());
        Assert.Equal(1, game.OpenLeaderboard().OwnRow().Points);
    }

    [Fact]
    public void The_mask_waits_for_the_first_league_and_gives_way_to_a_later_pop_up()
    {
        // With the remote keys emptied, the same win also brings up the league's introduction,
        // which has to be finished and closed before the mask may appear.
        using var game = TestGame.Start(Newcomer(49) with { RemoteKeys = [] }).WaitForSocial().ClosePopUps();
        game.Play().WinLevel().CollectWin().Tap("Info").Tap("Tap to continue").Tap("Close").Wait(1);
        Assert.True(game.Has<OnboardingMask>());

        // A queued pop-up must displace the mask within one step, and the mask returns after it
        // closes. Opening the tab ends it.
        game.Find<PopUpSystem>().AddQueue<MonthlyLeaderboardTutorialPopUp>();
        Assert.False(game.Step().Has<OnboardingMask>());
        Assert.True(game.Tap("Tap to continue").Wait(1).Has<OnboardingMask>());
        Assert.False(game.Tap("LeaderboardsTab").Has<OnboardingMask>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_leaderboard_takes_the_tab_of_the_settings_which_move_to_the_top_bar(bool isEnabled)
    {
        var setup = Newcomer(60);
        // One switch decides both places: when it is on, the tab is the leaderboard's and the
        // settings sit at the top; when it is off, the settings keep the tab.
        setup.RemoteKeys["enable_monthly_leaderboard"] = isEnabled;
        using var game = TestGame.Start(setup).WaitForSocial().ClosePopUps();
        Assert.Equal((isEnabled, isEnabled), (game.Sees("LeaderboardsTab"), game.Has<OnboardingMask>()));
        Assert.Equal((isEnabled, !isEnabled), (game.Sees("HomeSettings"), game.Sees("SettingsTab")));
        Assert.True(game.Logged.Contains($"Monthly Leaderboard System is initialized. Activation status {isEnabled}"));
    }

    [Fact]
    public void The_lists_keep_the_player_in_sight_and_jump_to_their_ends()
    {
        using var game = TestGame.Start(GameSetup.OnLeaderboard).WaitForLeaderboard().OpenLeaderboard();
        (bool, bool, bool) Aids() => (game.Sees("ToTop"), game.Sees("ToBottom"), game.Sees("PinnedRow"));
        // The player starts at rank 1000, the last row, which is why the pinned row shows at the
        // top of the list and vanishes at the bottom.
        Assert.Equal((1000, true), (game.OwnRow().Rank, game.Sees("27d 14h")));
        Assert.Equal((false, true, true), Aids());
        game.Tap("ToBottom").Wait(0.4f);
        Assert.Equal((true, false, false), Aids());
        game.Tap("ToTop").Wait(0.4f);
        Assert.Equal((false, true, true), Aids());

        // Changing lists while at the bottom must start the other list at its top instead of
        // keeping the old offset.
        game.Tap("ToBottom").Wait(0.4f).Tap("Local").Step();
        Assert.Equal((false, true, true), Aids());
        Assert.InRange(game.OwnRow().Rank, 20, 999);
        // The added trophies put the player first locally, so the own row is in sight at the top
        // and needs no pin.
        game.EarnTrophies(500).Step();
        Assert.Equal((1, false), (game.OwnRow().Rank, game.Sees("PinnedRow")));
        Assert.Equal(1000, game.Tap("HomeTab").OpenLeaderboard().MonthlyList().Items.Count);
    }

    [Theory]
    [InlineData(999, null)]
    [InlineData(1000, "1000+")]
    public void A_player_beyond_a_full_board_gets_a_row_after_it(int rowCount, string? rankText)
    {
        using var game = TestGame.Start(GameSetup.OnLeaderboard).WaitForLeaderboard().OpenLeaderboard();
        var boards = game.Leaderboard.ZuboLeaderboardContainer!;
        var leader = boards.Global.ZuboBoardPlayers[0];
        // The leader's row is repeated to fill the board, so none of its rows is the player's. At
        // 999 rows the board isn't full and no row is added; at 1000 the player follows as
        // "1000+".
        var others = boards.Global with { ZuboBoardPlayers = [.. Enumerable.Repeat(leader, rowCount)] };
        game.Find<MonthlyLeaderboardLeaderboardsPanel>().SetScoreBoards(boards with { Global = others }, isGlobalList: true);

        var own = game.MonthlyList().Items.OfType<RankingEntry>().SingleOrDefault(row => row.IsPlayer);
        Assert.Equal((rankText, own is not null), (own?.RankText, game.Step().Sees("1000+")));
    }

    [Fact]
    public void Lost_requests_are_repeated_every_five_seconds_and_an_open_tab_fills_when_they_arrive()
    {
        using var game = TestGame.Start(Newcomer(60) with { IsNewToTheLeaderboard = false }).WaitForSocial().ClosePopUps();
        Assert.True(game.OpenLeaderboard().Sees("One win away!"));
        game.Tap("HomeTab").ExpectError("Leaderboard data couldn't").ExpectError("Honorwall data couldn't");
        game.ExpectError("#FRAMEWORK SYSTEM#");
        // Only these two requests vanish; the rest of the backend keeps answering, so the win
        // itself can go through.
        game.Backend.LosesRequest = path => path.EndsWith("/get_board_ext") || path.EndsWith("/honorwall");
        game.LetRefresh().Play().WinLevel().CollectWin().OpenLeaderboard();
        Assert.Equal((true, false), (game.Sees("Loading..."), game.Sees("Finished")));

        game.Backend.Requests.Clear();
        game.Wait(15.3f);
        // Repeats every five seconds fall at about 5, 10 and 15 seconds, and the extra 0.3 lets
        // the third one go out.
        Assert.Equal((3, 3), (game.Sent("/get_board_ext"), game.Sent("/honorwall")));
        Assert.Equal((false, true), (game.Sees("Loading..."), game.Sees("No connection")));
        // Six seconds are enough for one more repeat, which fills the open tab without another
        // tap.
        game.Reconnect().Wait(6);
        Assert.Equal((1000, false, true), (game.OwnRow().Rank, game.Sees("LoadingSign"), game.Leaderboard.MastersReady));
    }

    [Fact]
    public void An_unreadable_last_month_is_not_reported_as_finished()
    {
        var setup = GameSetup.OnLeaderboard;
        // The value lies beyond the range of DateTime's ticks, so no month can be read from it and
        // only the entry event may follow.
        setup.Save[MonthlyLeaderboardSystem.MONTHLY_LEADERBOARD_LAST_ENTERED_DATE_SAVE_KEY] = long.MaxValue;
        using var game = TestGame.Start(setup).WaitForLeaderboard();
        Assert.StartsWith("leaderboard_entered", Assert.Single(game.Reported("leaderboard_")));
    }
}
