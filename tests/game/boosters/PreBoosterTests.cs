/*
 * Tests the gifts that come at the start of a level: pre-boosters that the player chooses, buys or
 * holds for a time, and the ladder of wins in a row. AtHome builds the setup and picks the mode,
 * and a test then opens the level start, chooses and plays. WaitForGifts separates the show from
 * play, so blocks and seconds are compared only after it. A level without gifts has 8 blocks and
 * 120 s, a rocket takes one block, and the time increaser adds 5 s.
 */
using static ZuboGames.Game.Boosters.ButlerSystem;

namespace PrismPush.Tests;

public sealed class PreBoosterTests
{
    /// <summary>
    /// Three modes follow from the two switches: the ladder's pop-up when hasLadder is set, the
    /// plain one when only hasPreBoosters is, and no pop-up when neither is.
    /// </summary>
    private static GameSetup AtHome(int level = 30, bool hasLadder = true, bool hasPreBoosters = true) => new()
    {
        Board = BoosterButtonTests.Board,
        Level = level,
        AtHome = true,
        RemoteKeys = { ["enable_butler_system"] = hasLadder, ["enable_only_pre_booster_butler_system"] = hasPreBoosters },
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Chosen_pre_boosters_are_spent_once_and_arrive_before_the_board_can_be_touched(bool hasLadder)
    {
        using var game = TestGame.Start(AtHome(hasLadder: hasLadder));
        var (checks, transactions) = (game.Record<BoosterOnboardingCheckEvent>(), game.Record<CreateZuboTransactionEvent>());
        game.OpenLevelStart().Choose(BoosterType.Rocket).Choose(BoosterType.TimeIncreaser);
        Assert.Equal(hasLadder, game.Sees("Unlock Level 70"));

        // The tap lands on the board during the show. The game must still be only ready, with no
        // onboarding check sent.
        game.Tap("StartLevel").Wait(0.5f).TapAt(game.PixelOf(1, 1));
        Assert.Equal((true, 0), (game.Find<GameStateSystem>().IsGameReady, checks.Count));
        Assert.Equal((7, 125f, 1), (game.WaitForGifts().BlockCount, game.SecondsLeft, checks.Count));
        // The stock starts at 3, so one use of each leaves 2.
        Assert.Equal(
            [new("pre_booster_rocket", -1, 2, "level_start"), new("pre_booster_time_increaser", -1, 2, "level_start")],
            transactions);

        // The choice holds for one level: the next has the plain 120 s and an unlocked board.
        game.GoHome().Play();
        Assert.Equal((false, 120f, 2), (game.Find<InputSystem>().IsLocked, game.SecondsLeft, checks.Count));
    }

    [Fact]
    public void With_both_modes_off_play_starts_at_once_and_grants_are_still_kept()
    {
        using var game = TestGame.Start(AtHome(hasLadder: false, hasPreBoosters: false));
        Grant(game, new(RewardType.PreBoosterRocket, 2), new(RewardType.TimedPreBoosterTimeIncreaser, 30));
        // 3 in stock and 2 granted make 5, although the mode offers no place to use them.
        Assert.Equal((5, true), (game.Butler.Rocket.Count, game.Butler.TimeIncreaser.IsTimedActive));

        Assert.False(game.OpenLevelStart().IsAtHome);
        Assert.True(game.WaitForGifts().LoseLevel().DeclineContinue().Sees("Level Failed"));
    }

    [Fact]
    public void Unlimited_use_adds_up_shows_total_hours_spends_nothing_and_runs_out_in_view()
    {
        using var game = TestGame.Start(AtHome(level: 20));
        // The amount is in minutes. Two such rewards make 26 hours, which the timer must show as
        // hours and not as a day and a rest.
        var thirteenHours = new Reward(RewardType.TimedPreBoosterTimeIncreaser, 13 * 60);
        Grant(game, thirteenHours, thirteenHours, new(RewardType.TimedPreBoosterRocket, 60));
        Assert.False(game.Butler.Rocket.IsTimedActive);

        game.OpenLevelStart().WaitToSee("25:59:58").Choose(BoosterType.TimeIncreaser).Tap("StartLevel").WaitForGifts();
        // The gift arrives, but the stock stays at 3 because timed use is free.
        Assert.Equal((125f, 3), (game.SecondsLeft, game.Butler.TimeIncreaser.Count));

        game.GoHome().OpenLevelStart().SetClock(game.Butler.TimeIncreaser.FinishTime.AddMinutes(-4)).WaitToSee("03:59");
        // When the time ends with the pop-up open, the count of 3 takes the timer's place. The
        // choice is cleared too, or the next level would spend from the stock unasked.
        game.JumpClock(TimeSpan.FromMinutes(4)).WaitToSee("3");
        Assert.False(game.Butler.TimeIncreaser.UseAtNewLevel);
    }

    [Fact]
    public void Time_rocket_and_ladder_are_introduced_in_turn_and_only_later_wins_climb()
    {
        using var game = TestGame.Start(AtHome(level: 70) with
        {
            IsNewToStreaks = true,
            Save = new() { [LevelSystem.CONSECUTIVE_WIN_STREAK_SAVE_KEY] = 7 },
        });
        game.ClosePopUps().OpenLevelStart().Wait(1);
        // During the first lesson only the time increaser may be tapped, and the level cannot
        // start before both lessons are done.
        Assert.False(game.CanTap("RocketChoice") || game.CanTap("StartLevel"));
        Assert.False(game.Choose(BoosterType.TimeIncreaser).CanTap("StartLevel"));
        game.Choose(BoosterType.Rocket).Tap("Close").OpenLevelStart().Wait(1);

        // The 7 earlier wins do not count, so the ladder begins at 0. Its help has to be opened
        // before the level can start.
        Assert.Equal((true, false), (game.Sees("0/5"), game.CanTap("StartLevel")));
        game.Tap("Info").WaitToSee("5 wins").Tap("StartLevel").WaitForGifts().WinLevel().CollectWin();
        Assert.True(game.ClosePopUps().OpenLevelStart().WaitToSee("1/5").Wait(1).CanTap("StartLevel"));
    }

    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(3, 1, 10)]
    [InlineData(9, 3, 10)]
    public void The_ladder_drops_the_gift_of_its_step_for_nothing(int wins, int rockets, int seconds)
    {
        using var game = TestGame.Start(AtHome(level: 72) with { LadderWins = wins });
        game.Play().WaitForGifts();

        // Nine wins stop at the top step, with 3 rockets and 10 s: 8 - 3 = 5 blocks and 130 s. The
        // player's own stock stays at 3.
        Assert.Equal((8 - rockets, 120f + seconds, 3), (game.BlockCount, game.SecondsLeft, game.Butler.Rocket.Count));
        var reached = Assert.Single(game.Analytics, sent => sent.Name == "pilot_step_reached");
        Assert.Equal(Math.Min(wins, MAX_STREAK), reached.Parameters.IntVals["step_index"]);
    }

    [Fact]
    public void A_purchase_from_the_retry_pop_up_holds_the_clock_and_comes_back_to_it_by_way_of_the_shop()
    {
        // One coin short of the price of 1200, so the purchase has to go by way of the shop.
        using var game = TestGame.Start(AtHome() with { AtHome = false, Coins = 1199 });
        game.Butler.Rocket.Count = 0;
        game.TouchBoard().Tap("Restart").Tap("Retry").Choose(BoosterType.Rocket);
        var seconds = game.SecondsLeft;
        // The tap beside the pop-up must not close it, since Buy is tapped next.
        game.Wait(5).TapAt(new Vector2(5, 480)).Tap("Buy").WaitFor<InGameShopPopUp>();
        // Supplies the missing coin while the shop is open; the second attempt then leaves exactly
        // 0.
        CurrencySystem.Gold.AddCurrency(1, isInstant: true);

        game.Tap("InGameShopPopUp/Close").Tap("BuyPreBoosterPopUp/Buy").Choose(BoosterType.Rocket);
        Assert.Equal((0, 3, seconds), (game.Coins, game.Butler.Rocket.Count, game.SecondsLeft));
        // The retried level starts with the rocket just bought, which takes one of its 8 blocks.
        Assert.Equal(7, game.Tap("Retry").WaitForLevel().WaitForGifts().BlockCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_purchase_at_home_is_booked_and_returns_to_the_pop_up_of_the_mode(bool hasLadder)
    {
        using var game = TestGame.Start(AtHome(hasLadder: hasLadder) with { Coins = 600 });
        game.Butler.TimeIncreaser.Count = 0;
        var (booked, bought) = (game.Record<CreateZuboTransactionEvent>(), game.Record<PreBoosterBoughtEvent>());

        game.OpenLevelStart().Choose(BoosterType.TimeIncreaser).Tap("Buy").WaitToSee("StartLevel");

        // The goods are booked before the coins here, and the comparison depends on that order.
        Assert.Equal(
            [new(TIME_INCREASER, 3, 3, "pre_booster_purchased"), new("gold", -500, 100, "pre_booster_purchased")], booked);
        Assert.Equal([new(BoosterType.TimeIncreaser, 3)], bought);
        Assert.Equal((hasLadder, !hasLadder), (game.Has<ButlerPopUp>(), game.Has<OnlyPreboostersLevelStartPopUp>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ladder_s_help_closed_either_way_leads_back_to_the_level_start(bool tapsBeside)
    {
        using var game = TestGame.Start(AtHome(level: 80));
        game.ClosePopUps().OpenLevelStart().WaitFor<ButlerPopUp>();
        game.Tap("WinStreakPanel").WaitFor<ButlersInfoPopUp>();
        game.Wait(0.5f);
        (tapsBeside ? game.TapAt(new(10, 10)) : game.Tap("ButlersInfoPopUp/Close")).Wait(1);

        Assert.Equal((false, true), (game.Has<ButlersInfoPopUp>(), game.Has<ButlerPopUp>()));
    }

    [Fact]
    public void The_ladder_s_help_lists_its_steps_from_the_top_each_with_every_kind_of_its_gift_once_and_its_count()
    {
        using var game = TestGame.Start(AtHome(level: 80));
        game.ClosePopUps().OpenLevelStart().WaitFor<ButlerPopUp>();
        game.Tap("WinStreakPanel").WaitFor<ButlersInfoPopUp>();

        List<string> expected = [];
        for (var step = ButlerSystem.MAX_STREAK; step >= 1; step--)
        {
            var kinds = ButlerSystem.Current.GetWinStreakPrizeStage(step).BoosterTypes;
            expected.Add(step == 1 ? "1 win" : $"{step} wins");
            // A gift with the same kind twice and another once gives x2 and x1, in the order in
            // which the kinds first appear.
            expected.AddRange(kinds.Distinct().Select(kind => $"x{kinds.Count(each => each == kind)}"));
        }

        var texts = game.Find<ButlersInfoPopUp>().Node.Tree().OfType<Label>().Select(label => label.Text);
        Assert.Equal(expected, texts.Where(text => text.EndsWith(" win") || text.EndsWith(" wins") || text.StartsWith('x')));
        // Makes sure that some step repeats a kind; otherwise the grouping would go untested.
        Assert.Contains(expected, text => text == "x2");
    }

    [Fact]
    public void A_level_that_is_left_in_mid_show_leaves_no_lock_and_no_gift_to_the_next()
    {
        using var game = TestGame.Start(AtHome(level: 80) with { LadderWins = 5, PerkWins = 10 });
        // The moments are spread over the show, and one game serves them all, so anything left
        // behind reaches the next round. The 8 s at home give a late gift time to arrive.
        foreach (var seconds in new[] { 0.1f, 1.5f, 2.9f, 5f, 7.5f })
        {
            game.ClosePopUps().Play().Wait(seconds).GoHome().Wait(8);
            Assert.Equal((false, 8, 120f), (game.Find<InputSystem>().IsLocked, game.BlockCount, game.SecondsLeft));
        }
    }

    [Theory]
    [InlineData(75)]
    [InlineData(100)]
    [InlineData(125)]
    [InlineData(150)]
    [InlineData(175)]
    public void The_largest_gifts_leave_every_shipped_board_in_play(int firstLevel)
    {
        // No board is given, so the levels' own boards are used. The five cases of 25 levels cover
        // 75 to 199.
        using var game = TestGame.Start(new() { Level = firstLevel, LadderWins = 5, PerkWins = 10 });
        for (var level = firstLevel; level < firstLevel + 25; level++)
        {
            game.WaitForGifts().TouchBoard().Wait(1);
            // A gift must not finish the level by itself, so play has to be still going on after
            // the first touch.
            Assert.True(game.Find<GameStateSystem>().IsGamePlaying, $"Level {level} is not in play.");
            game.WinLevel().CollectWin().ClosePopUps().Play();
        }
    }

    private static void Grant(TestGame game, params Reward[] rewards) =>
        new RewardGrant(game.MainCanvas.Root.WorldCorners(), "gift").Give(rewards);
}
