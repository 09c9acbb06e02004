/*
 * Plays the bullseye race from offer to result and checks its state across wins, crashes and clock
 * changes. Joining leads from CanStart to OnProgress, and the end of the race to Won or Failed.
 * Closing the result then leads to CanStart or, on the free Thursday between the two weekly races,
 * to NoActiveEvent. CrashIn restarts the game and asserts the state it comes back in, Plans
 * captures the rivals' final scores, and Reports picks out analytics events.
 */
using static ZuboGames.Game.Bullseye.BullseyeStateMachine.State;

namespace PrismPush.Tests;

/// <summary>The bowling race, played by taps. Games start on a Monday at nine.</summary>
public sealed class RaceFlowTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void The_win_that_reaches_level_48_offers_a_race_and_only_the_first_join_is_explained()
    {
        using var game = TestGame.Start(GameSetup.OfferedRace() with { Level = 46, Save = [] });
        game.Play().WinLevel().CollectWin().Wait(1);
        // The first win only reaches level 47, one short of the offer, and a restart must not
        // change that.
        Assert.False(CrashIn(game, NotEligible).Sees("Race"));

        game.Play().WinLevel().CollectWin().WaitToSee("Start").Wait(1);
        Assert.False(game.CanTap("Close"));
        game.Tap("Start").Tap("Tap to continue").WaitToSee("Reach the top 10!");
        game.Tap("Info").Tap("Tap to continue").WaitToSee("Reach the top 10!");

        // The first race ends as Thursday begins, so one more day leads to Friday's race. Start
        // now goes straight to the board, with no explanation to tap away.
        game.FinishRaceAt(rank: 40).JumpClock(Day).Tap("Continue").Tap("Race").Tap("Start").WaitToSee("Reach the top 10!");
        Assert.Equal(
            [["2027/01/04", "2027/01/07"], ["2027/01/08", "2027/01/11"]],
            Reports(game, "bullseye_activated").Select(report => report.StringVals.Values.ToArray()));
    }

    [Fact]
    public void A_week_of_one_won_and_one_lost_race_survives_a_crash_in_every_state_and_pays_once()
    {
        using var game = TestGame.Start(GameSetup.OfferedRace());
        CrashIn(game, CanStart).JoinRace();
        var rivals = Plans(game);
        CrashIn(game, OnProgress).Play().WinLevel().CollectWin();
        CrashIn(game, OnProgress);
        Assert.Equal(5, game.Race.ActivePoint);
        Assert.Equal(rivals, Plans(game));

        var coins = game.Coins;
        // The crash comes after Claim but before the gift is tapped, so the state has to be Won
        // still and the prize still owed. Only the tap on the gift in the next run pays the 600
        // coins.
        CrashIn(game.FinishRaceAt(rank: 2), Won).Tap("Race").Tap("Claim").WaitToSee("Tap to claim");
        CrashIn(game, Won).Tap("Race").WaitToSee("You finished #2.\nYour gift is waiting!").Tap("Claim").Tap("Tap to claim");
        CrashIn(game, NoActiveEvent);
        Assert.Equal(coins + 600, game.Coins);
        Assert.False(game.Sees("Race"));

        game.Restart(after: Day).Tap("Start").Tap("Close");
        Assert.Equal(0, game.Race.ActivePoint);
        Assert.NotEqual(rivals, Plans(game));

        // Three more days lead from Friday to Monday, past the end of the second race. Monday
        // already belongs to the next one, so closing the loss leads to CanStart with no day of
        // rest, and the coins stay as they were.
        game.Restart(after: 3 * Day).WaitToSee("Gutter ball!");
        CrashIn(game, Failed).Tap("Race").Tap("Continue");
        CrashIn(game, CanStart);
        Assert.Equal(coins + 600, game.Coins);
    }

    // The frame that starts the race writes the preferences once, with the rivals and the cloud copy of the new state.
    [Fact]
    public void A_drop_in_the_frame_that_starts_the_race_keeps_it_with_the_rivals_that_it_drew()
    {
        // Nothing waits between the tap on Start and the drop in CrashIn, so a write in a later
        // frame could not save the race.
        using var game = TestGame.Start(GameSetup.OfferedRace()).Tap("Race").Tap("Start");
        var rivals = Plans(game);
        CrashIn(game, OnProgress);
        Assert.Equal(rivals, Plans(game));
    }

    [Fact]
    public void A_win_scores_less_after_each_lost_try_and_nothing_once_the_race_is_over()
    {
        using var game = TestGame.Start(GameSetup.OfferedRace() with { Level = 53 }).JoinRace();
        // Lost tries lower the points of a win: 5 after none, 3 after one and 1 after three, which
        // makes totals of 5, 8 and 9. The fourth win comes after the race has ended and must add
        // no report.
        foreach (var losses in new[] { 0, 1, 3 })
        {
            game.Play();
            for (var loss = 0; loss < losses; loss++)
            {
                game.LoseLevel().Retry();
            }

            game.WinLevel().CollectWin();
            game.JumpClock(TimeSpan.FromHours(3));
        }

        game.Play().JumpClock(3 * Day).WinLevel().CollectWin().WaitToSee("Gutter ball!");
        Assert.Equal(
            [(5, 5), (3, 8), (1, 9)],
            Reports(game, "bullseye_point_gained").Select(each => (each.IntVals["gained_point"], each.IntVals["total_point"])));
    }

    /// <summary>
    /// Ranks 10 and 11 lie on either side of the last place that wins.
    /// </summary>
    [Theory]
    [InlineData(10, "bullseye_won", "Claim")]
    [InlineData(11, "bullseye_failed", "Continue")]
    public void The_open_board_turns_into_the_result_and_a_tie_goes_to_the_player(int rank, string report, string button)
    {
        using var game = TestGame.Start(GameSetup.OfferedRace()).Tap("Race").Tap("Start").Wait(1);
        // TotalPoint is the score that a rival will end with, so it can be read before the race is
        // over. The first and last entries have to match the report's highest and lowest, which
        // needs UserDatas in descending order.
        var finals = game.Race.UserDatas!.Select(rival => rival.TotalPoint()).ToList();
        game.FinishRaceAt(rank).WaitToSee(button);

        var result = Assert.Single(game.Analytics, each => each.Name is "bullseye_won" or "bullseye_failed");
        var values = result.Parameters.IntVals;
        Assert.Equal((report, rank), (result.Name, values["ranking"]));
        Assert.Equal((finals[0], finals[^1]), (values["max_point"], values["least_point"]));
        game.Tap("Close").WaitToSee($"{rank}").WaitToSee("Finished");
    }

    [Fact]
    public void A_won_race_whose_rivals_were_lost_pays_the_last_prize()
    {
        // The save holds a win but no rivals to rank the player against, and the claim still pays
        // 50 coins. This Sunday lies within a race window, so the state moves on to CanStart.
        var setup = GameSetup.OfferedRace() with { Now = new(2027, 1, 10, 20, 0, 0, TimeSpan.Zero), Coins = 0 };
        setup.Save[BullseyeSystem.StateSaveKey] = (int)Won;
        setup.Save[BullseyeSystem.LastUpdatedTimeSaveKey] = setup.Now.ToUnixTimeSeconds();
        using var game = TestGame.Start(setup).Tap("Race").Tap("Claim").Tap("Tap to claim");
        Assert.Equal((50, CanStart), (game.Coins, game.Race.State));
    }

    [Fact]
    public void The_open_offer_follows_the_calendar_through_Thursday()
    {
        var setup = GameSetup.OfferedRace(knowsRace: false) with { Now = new(2027, 1, 5, 20, 30, 0, TimeSpan.Zero) };
        // From Tuesday at 20:30 to Thursday at midnight there are 27 and a half hours, shown as 1d
        // 3h.
        using var game = TestGame.Start(setup).Tap("Race").WaitToSee("1d 3h");

        // Thursday begins here, so the open pop-up has to replace Start with a countdown of one
        // day to Friday's race.
        game.SetClock(RaceWindow.Current.End).WaitToSee("Opens in").WaitToSee("23:59:58");
        Assert.False(game.Sees("Start"));
        game.Tap("Close").WaitToSee("Finished").Tap("Race").JumpClock(Day).Tap("Start");
        Assert.Equal(OnProgress, game.Race.State);
    }

    [Fact]
    public void A_lost_race_keeps_its_score_through_the_day_of_rest_and_the_next_offer_starts_from_nothing()
    {
        using var game = TestGame.Start(GameSetup.OfferedRace()).JoinRace().FinishRaceAt(rank: 40);
        var score = game.Race.ActivePoint;
        game.Tap("Race").Tap("Continue").Wait(1);
        Assert.Equal((NoActiveEvent, score, false), (game.Race.State, game.Race.ActivePoint, game.Find<PopUpSystem>().IsShowingPopUp()));

        // The current window is now the free Thursday, so its end is the start of Friday. The
        // score is cleared there and not when the result is closed.
        game.SetClock(RaceWindow.Current.End).Step(2);
        Assert.Equal((CanStart, 0), (game.Race.State, game.Race.ActivePoint));
        Assert.Equal(
            ["2027/01/08", "2027/01/11"], Reports(game, "bullseye_activated").Last().StringVals.Values.ToArray());
    }

    [Fact]
    public void The_home_button_shows_the_points_won_and_counts_down_to_the_new_rank()
    {
        var setup = GameSetup.OfferedRace();
        setup.RemoteKeys["bullseye_level_win_points"] = "12";
        using var game = TestGame.Start(setup).JoinRace().Wait(1);
        var before = game.Race.GetPlayerRank();
        game.Play().WinLevel().CollectWin().WaitToSee("+12");

        var after = game.Race.GetPlayerRank();
        // The gain has to be more than one place. Otherwise before - 1 would be the new rank
        // itself, and the wait below would not prove a countdown.
        Assert.True(after < before - 1);
        game.WaitToSee($"{before - 1}").WaitToSee($"{after}");
    }

    [Fact]
    public void A_race_that_is_switched_off_has_no_button_and_scores_nothing()
    {
        // The save claims that a race is under way, so it is the switch that has to keep the
        // button and the points away.
        var setup = GameSetup.OfferedRace();
        (setup.RemoteKeys["enable_bullseye_system"], setup.Save[BullseyeSystem.StateSaveKey]) = (false, (int)OnProgress);
        using var game = TestGame.Start(setup).Play().WinLevel().CollectWin();
        Assert.Equal((false, false, 0), (game.Sees("Race"), game.Race.IsRunning, game.Race.ActivePoint));
    }

    /// <summary>
    /// Half a second passes after the restart before the state is read. The same game is returned,
    /// so that a test can go on from there.
    /// </summary>
    private static TestGame CrashIn(TestGame game, BullseyeStateMachine.State state)
    {
        Assert.Equal(state, game.Drop().Restart().Wait(0.5f).Race.State);
        return game;
    }

    /// <summary>
    /// Sorted, so that two readings match whatever the order of the list. TotalPoint stays the same
    /// while the race goes on, so an equal result means the same rivals.
    /// </summary>
    private static (string, int)[] Plans(TestGame game) =>
        [.. game.Race.UserDatas!.Select(rival => (rival.UserName, rival.TotalPoint())).Order()];

    private static IEnumerable<ZuboEvent.Params> Reports(TestGame game, string name) =>
        game.Analytics.Where(each => each.Name == name).Select(each => each.Parameters);
}
