/*
 * Follows the normal life of the weekly league: joining, scoring, the final rank, and what carries
 * over into the next week. Tests set a position as a main league and a division, let FinishWeekAt
 * end the week at a chosen rank, then walk through the result pop-up until WaitForLeague sees the
 * new week running. They compare position, coins, counters and the analytics events gathered by
 * Reported. Absence is tested by restarting the game some days later, so the saved state and the
 * backend's result must be brought together again.
 */
using static PrismPush.Tests.LeagueScript;
using static ZuboGames.Game.Leagues.LeagueStateMachine.State;

namespace PrismPush.Tests;

public sealed class LeagueWeekTests
{
    [Fact]
    public void The_win_that_reaches_the_leagues_level_joins_a_week_and_introduces_it_once()
    {
        // The first win from level 48 is not yet enough for the league; the second one is.
        using var game = TestGame.Start(new() { HasBackend = true, Level = 48 }).WaitForSocial();
        game.WinLevel().CollectWin().ClosePopUps();
        Assert.False(game.Sees("League"));

        game.Play().WinLevel().WaitToSee("Next");
        // The week is joined by this very win, so its won window has no league strip yet.
        Assert.False(game.Sees("LeagueGameWonPanel"));
        game.CollectWin().WaitToSee("OnboardingMask").Wait(1);
        // The mask lets only the Info button through, so the player can't close the pop-up before
        // the introduction.
        Assert.False(game.CanTap("Close"));

        game.Tap("Info").WaitToSee("LeagueTutorialPopUp");
        // The text is there but does not take taps at once; the tap that follows goes through only
        // when it does.
        Assert.False(game.CanTap("Beat levels to earn points"));
        game.Tap("Beat levels to earn points").WaitToSee("Promotion Zone").Tap("Close").WaitUntilGone("Bronze I");

        Assert.Equal(
            [
                "league_activated start_date=2027/01/04",
                "league_entered league_name=Bronze I start_time=2027/01/04 finish_time=2027/01/11 week_no_for_player=1",
            ],
            game.Reported("league_"));
        // The flag must come back from the save, or the introduction would show again after a
        // restart.
        Assert.True(game.Restart().WaitForLeague().League.IsTutorialShown);
    }

    [Theory]
    [InlineData(61, "2,4,6", 2)]
    [InlineData(64, "2,4,6", 4)]
    [InlineData(70, "2,4,6", 6)]
    [InlineData(70, "2,4", 4)]
    public void A_win_scores_by_hardness_and_shows_on_the_won_window(int level, string points, int expected)
    {
        // The points are listed by rising hardness: level 61 takes the first value, 64 the second
        // and 70 the third. With only "2,4" there is no third value, so level 70 falls back to the
        // last one, 4.
        var setup = GameSetup.InLeague() with { Level = level, AtHome = false };
        setup.RemoteKeys["league_level_win_points"] = points;
        using var game = TestGame.Start(setup).WaitForLeague().WinLevel().WaitToSee("LeagueGameWonPanel").Wait(3);

        Assert.Equal(expected, game.League.CurrentZuboBoardPlayers.OwnScore());
        Assert.Equal([$"league_level_won gained_point={expected}"], game.Reported("league_level_won"));
        var strip = game.ListIn<LeagueGameWonPanel>();
        // The strip runs from the last place to the first on a board of 30, so rank 30 has index 0
        // and rank 1 has index 29.
        Assert.Contains(strip.VisibleRows, card => card.ItemIndex == 30 - game.League.GetPlayerRank());
    }

    [Theory]
    [InlineData(1, 2, 3, "Claim", "Promoted to:", 2, 0, 300)]
    [InlineData(4, 2, 1, "Claim", "You remained in:", 4, 2, 1700)]
    [InlineData(4, 1, 4, "Claim", "Remained in:", 4, 1, 310)]
    [InlineData(4, 1, 9, "Continue", "Remained in:", 4, 1, 0)]
    [InlineData(4, 0, 10, "Continue", "Demoted to:", 3, 2, 0)]
    [InlineData(0, 0, 20, "Continue", "You remained in:", 0, 0, 0)]
    public void The_final_rank_decides_the_prize_and_the_next_league(
        int main, int division, int rank, string action, string verdict, int newMain, int newDivision, int coins)
    {
        // Three divisions make a main league, and a move past the end carries over: (1, 2) rises
        // to (2, 0), and (4, 0) falls to (3, 2). At (4, 2) and (0, 0) there is nowhere further to
        // go, so the player remains.
        using var game = StartWeek(main, division).FinishWeekAt(rank);
        // Coins are read after the week has ended but before the claim, so the difference is the
        // prize alone.
        var (before, next) = (game.Coins, new LeaguePosition(newMain, newDivision));
        Assert.True(game.Sees("Finished"));

        game.Tap("League").Tap(action);
        if (action == "Claim")
        {
            game.Tap("Tap to claim");
        }

        // After 3.5 seconds the verdict must still be up and the new board not yet there; the
        // board then has two seconds to appear.
        game.Wait(3.5f);
        Assert.Contains(game.Texts, text => text.EndsWith(verdict));
        Assert.False(game.Sees("Place1"));

        game.WaitToSee("Place1", seconds: 2).Wait(2).Tap("Close").Wait(3);
        Assert.Equal((next, OnProgress, before + coins), (game.League.Position, game.League.State, game.Coins));
        Assert.Equal(0, game.League.CurrentZuboBoardPlayers.OwnScore());
        // The sign belongs to main league 4 as a whole, whatever the division.
        Assert.Equal(newMain == 4, game.Sees("TopLeague"));
    }

    [Fact]
    public void Promotions_are_reported_and_counted_until_a_week_without_one()
    {
        using var game = StartWeek(main: 2, division: 2).FinishWeekAt(rank: 3).ClaimPrize().WaitForLeague();
        // The event from before the week's end is skipped. Reported writes texts before whole
        // numbers, so ranking and the counts follow both reward names. The order of events matters
        // too: finished, promoted, claimed, and only then entered.
        Assert.Equal(
            [
                "league_finished league_name=Gold III start_time=2027/01/04 finish_time=2027/01/11 " +
                    "ranking=3 week_no_for_player=1",
                "league_promoted current_league_name=Gold III dropped_league_name=Diamond I ranking=3 consecutive_promotion=1",
                "league_reward_claimed league_name=Gold III reward_0=Coin reward_1=PreBoosterTimeIncreaser " +
                    "ranking=3 count_0=420 count_1=2",
                "league_entered league_name=Diamond I start_time=2027/01/11 finish_time=2027/01/18 week_no_for_player=2",
            ],
            game.Reported("league_").Skip(1));

        // The pop-up is still open, and opens afresh when the week ends under it.
        game.FinishWeekAt(rank: 1).Tap("Claim").Tap("Tap to claim").WaitForLeague();
        Assert.Equal(2, game.League.ConsecutivePromotionCounter);
        // Rank 15 moves the player down, which clears the run of promotions and starts the count
        // of demotions at 1.
        game.FinishWeekAt(rank: 15).Tap("Continue").WaitForLeague();
        Assert.Equal((0, 1), (game.League.ConsecutivePromotionCounter, game.League.ConsecutiveDemotionCounter));
    }

    [Fact]
    public void Promotion_to_the_top_league_unlocks_its_frame()
    {
        // Position (3, 2) is one step below the top league, so a single promotion reaches (4, 0)
        // and frees the frame.
        using var game = StartWeek(main: 3, division: 2);
        game.Tap("ProfileButton").Tap("Frame").Tap("GeniusFrame").WaitToSee("Reach the top league to wear this frame!");

        game.Tap("Done").FinishWeekAt(rank: 2).ClaimPrize().WaitForLeague().Tap("Close").WaitToSee("ProfileDot");
        game.Tap("ProfileButton").Tap("Frame").Tap("GeniusFrame").Tap("Done");

        Assert.Equal(FrameType.Genius, game.Find<ProfileSystem>().FrameType);
    }

    [Fact]
    public void Staying_away_drops_a_player_out_of_the_top_league_and_its_frame()
    {
        using var game = StartWeek(main: 4);
        game.Find<ProfileSystem>().ChangeFrameType(FrameType.Genius);
        // Rank 8 lies between the zones and would keep the player in place, so the drop to (3, 2)
        // can come only from eight days of absence.
        game.ClimbAtTheLastMomentTo(rank: 8).Restart(after: TimeSpan.FromDays(8)).WaitForLeague(StandStill);

        // The result of the finished week has to be acknowledged first; the notice of inactivity
        // comes after it.
        game.ClosePopUps().Tap("League").Tap("Continue");
        game.WaitToSee("You have been inactive for more than a week!").WaitForLeague();

        Assert.Equal((new(3, 2), FrameType.Green), (game.League.Position, game.Find<ProfileSystem>().FrameType));
        Assert.Equal(
            "league_demoted current_league_name=Genius I dropped_league_name=Diamond III " +
                "drop_reason=inactive consecutive_demotion=1",
            Assert.Single(game.Reported("league_demoted")));
    }

    [Fact]
    public void Staying_away_from_the_first_league_costs_no_step_and_its_week_still_counts()
    {
        // The last played week ended at rank 2, so the win is still waiting after 22 days.
        using var game = StartWeek().ClimbAtTheLastMomentTo(rank: 2).Restart(after: TimeSpan.FromDays(22)).WaitForLeague(Won);
        var before = game.Coins;

        game.ClosePopUps().ClaimPrize().WaitToSee("You have been inactive for more than a week!").WaitForLeague();

        // The win pays 200 and leads to (0, 1). A step down for the absence would bring the player
        // back to (0, 0).
        Assert.Equal((new(0, 1), before + 200), (game.League.Position, game.Coins));
        Assert.Empty(game.Reported("league_demoted"));
        Assert.Single(game.Reported("league_promoted"));
    }

    [Fact]
    public void A_week_that_ends_during_a_level_shows_its_result_at_the_next_home_screen()
    {
        // Rank 15 demotes from (1, 0) to (0, 2), but nothing may interrupt the level that is being
        // played.
        using var game = StartWeek(main: 1).Play().FinishWeekAt(rank: 15);
        Assert.False(game.Sees("Continue"));

        // Closing the result instead of tapping Continue applies it just the same.
        game.GoHome().WaitToSee("Continue").Tap("Close").WaitForLeague();

        Assert.Equal(new(0, 2), game.League.Position);
    }

    [Fact]
    public void Switched_off_the_league_shows_nothing_and_leaves_the_save_alone()
    {
        using var game = TestGame.Start(GameSetup.InLeague() with { RemoteKeys = new() { ["enable_League_system"] = false } });
        game.WaitForSocial().Wait(1);

        // No join request is sent and the state stays as it was set up, so the league can start
        // normally once it is switched on.
        Assert.Equal((false, CanStart, 0), (game.League.IsActive, game.League.State, game.Sent("/join")));
        Assert.False(game.Has<HomeScreenLeague>());
    }
}
