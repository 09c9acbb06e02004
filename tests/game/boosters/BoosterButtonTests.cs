/*
 * Tests the booster buttons inside a level: aiming, use, purchase, unlocking and introduction.
 * Most cases start through Play, which touches the board so that the clock runs and the buttons
 * respond, then tap buttons and cells and compare uses, blocks, coins and seconds left. The shared
 * Board makes the block counts predictable, and other booster tests use it too. Tests of locks and
 * introductions start the game themselves, since they depend on the level or on what happens
 * before the first touch.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace PrismPush.Tests;

public class BoosterButtonTests
{
    /// <summary>
    /// Cells count from 0 at the bottom left, so (1, 1) is the lower cell of a. The four groups
    /// have two cells each, 8 blocks in all, and a and d share a colour: a vacuum on a leaves 4
    /// blocks, a hammer 6.
    /// </summary>
    public const string Board = """
        # A B C # #
        # . . . . #
        # a b c d #
        # a b c d #
        # # # # # #

        a d A: red
        b B: blue
        c C: green
        """;

    public static TestGame Play(GameSetup? setup = null)
    {
        // Fills in only what the caller left unset. Level 33 lies past the last unlock, the
        // rocket's at 32, so no button is locked.
        setup ??= new();
        return TestGame.Start(setup with { Board = setup.Board ?? Board, Level = setup.Level ?? 33 }).TouchBoard();
    }

    [Theory]
    [InlineData(BoosterType.Hammer, "hammer", 6)]
    [InlineData(BoosterType.Minimizer, "minimizer", 7)]
    [InlineData(BoosterType.ColorVacuum, "color_vacuum", 4)]
    [InlineData(BoosterType.Rocket, "rocket", 7)]
    public void An_aimed_booster_is_put_away_for_nothing_and_used_for_one(BoosterType booster, string itemName, int blocksLeft)
    {
        using var game = Play();
        var instruction = BoosterInfo.Of(booster).Instruction;
        // Puts the booster away by its own button and then by the panel's close button. The tap on
        // a cell afterwards must hit nothing, which leaves both uses and all 8 blocks.
        game.Tap(booster).WaitToSee(instruction).Tap(booster).WaitUntilGone(instruction);
        game.Tap(booster).Tap("BoosterInfoPanel/Close").WaitUntilGone(instruction).TapCell(1, 1).Wait(3);
        Assert.Equal((2, 8), (game.UsesOf(booster), game.BlockCount));

        game.Use(booster, 1, 1);
        Assert.Equal((1, blocksLeft), (game.UsesOf(booster), game.BlockCount));
        Assert.Equal(itemName, game.Analytics.Single(sent => sent.Name == "booster_used").Parameters.StringVals["item_name"]);
        Assert.False(game.Sees(instruction));
        // The spent use must have been saved, or a restart would give it back.
        Assert.Equal(1, game.Quit().Restart().UsesOf(booster));
    }

    [Fact]
    public void Buttons_ignore_taps_before_play_while_locked_and_while_another_booster_is_out()
    {
        using var game = TestGame.Start(new() { Board = Board, Level = 17 });
        // The board has not been touched yet, so the button must not respond.
        Assert.False(game.Tap(BoosterType.Hammer).Boosters.AnyActiveBooster);
        Assert.False(game.TouchBoard().Tap(BoosterType.ColorVacuum).Boosters.AnyActiveBooster);
        // At level 17 only the vacuum (26) and the rocket (32) still show the level that unlocks
        // them.
        Assert.Equal(["Lv.26", "Lv.32"], game.Texts.Where(text => text.StartsWith("Lv.", StringComparison.Ordinal)));

        // The minimizer is tapped while the hammer is out, and the second hammer while the first
        // is still at work. Both taps must be ignored, so one hammer is spent and one group of two
        // blocks goes.
        game.Tap(BoosterType.Hammer).Tap(BoosterType.Minimizer).TapCell(1, 1);
        game.Tap(BoosterType.Hammer).TapCell(2, 1).WaitForBooster();
        Assert.Equal((1, 2, 6), (game.UsesOf(BoosterType.Hammer), game.UsesOf(BoosterType.Minimizer), game.BlockCount));
    }

    [Fact]
    public void A_freeze_stops_the_clock_for_ten_seconds_and_cannot_be_doubled()
    {
        using var game = Play().Tap(BoosterType.TimeFreeze);
        var frozenAt = game.SecondsLeft;
        // The second tap comes 5 s into the freeze and must cost nothing. At 9.5 s the clock still
        // has not moved.
        game.Wait(5).Tap(BoosterType.TimeFreeze).Wait(4.5f);
        Assert.Equal((frozenAt, 1), (game.SecondsLeft, game.UsesOf(BoosterType.TimeFreeze)));

        // Now 11.5 s have passed since the first tap. The freeze took 10 of them, so the clock has
        // lost one full second and the next tap works again.
        game.Wait(2).Tap(BoosterType.TimeFreeze);
        Assert.Equal((frozenAt - 1, 0), (game.SecondsLeft, game.UsesOf(BoosterType.TimeFreeze)));
    }

    [Theory]
    [InlineData(BoosterType.Hammer, 1400)]
    [InlineData(BoosterType.Minimizer, 820)]
    [InlineData(BoosterType.ColorVacuum, 1900)]
    [InlineData(BoosterType.TimeFreeze, 900)]
    [InlineData(BoosterType.Rocket, 1400)]
    public void An_empty_button_sells_three_uses_while_the_clock_stands(BoosterType booster, int price)
    {
        // The coins match the price exactly, so the purchase must succeed at the limit and leave
        // 0.
        using var game = Play(new() { Coins = price, Save = { [BoosterInfo.Of(booster).FreeUseCountKey] = 0 } }).Tap(booster);
        var pausedAt = game.SecondsLeft;
        game.Wait(3).Tap("Buy");
        Assert.Equal((0, 3, pausedAt), (game.Coins, game.UsesOf(booster), game.SecondsLeft));
        Assert.True(game.Wait(2).SecondsLeft < pausedAt);
    }

    [Fact]
    public void Purchases_and_uses_are_booked_except_the_use_of_a_minimizer()
    {
        using var game = Play(new() { Coins = 2000, Save = { ["booster_freeuse_count_colorvacuum"] = 0 } });
        var booked = game.Record<CreateZuboTransactionEvent>();
        // The vacuum is aimed at b, whose colour no other group has, so that a is still there for
        // the minimizer.
        game.Tap(BoosterType.ColorVacuum).Tap("Buy").Use(BoosterType.ColorVacuum, 2, 1).Use(BoosterType.Minimizer, 1, 1);
        // 2000 - 1900 leaves 100 coins. An entry holds the change and then the new balance, and
        // the minimizer's use must add no entry.
        Assert.Equal(
            [
                new("gold", -1900, 100, "booster_purchased"),
                new("colorvacuum", 3, 3, "booster_purchased"),
                new("colorvacuum", -1, 2, "in_level_button"),
            ],
            booked);
    }

    [Fact]
    public void A_player_short_of_coins_gets_nothing_but_the_shop_and_then_the_offer_again()
    {
        // One coin less than the hammer's price of 1400.
        using var game = Play(new() { Coins = 1399, Save = { ["booster_freeuse_count_hammer"] = 0 } });
        game.Tap(BoosterType.Hammer).Tap("Buy");
        Assert.Equal((1399, 0), (game.Coins, game.UsesOf(BoosterType.Hammer)));
        Assert.Contains(game.Analytics, sent => sent.Name == "booster_cantafford");

        var pausedAt = game.SecondsLeft;
        // Closing the shop must lead back to the offer, with the clock held throughout.
        game.Wait(2).Tap("InGameShopPopUp/Close").WaitToSee("BuyBoosterPopUp/Buy").Wait(2);
        Assert.Equal(pausedAt, game.SecondsLeft);
    }

    [Fact]
    public void Rockets_granted_while_their_button_is_hidden_are_kept()
    {
        using var game = Play(new() { RemoteKeys = { ["rocket_booster_enabled"] = false } });
        BoosterPurchasedEvent.Create(BoosterType.Rocket, 3, game.Boosters.Root.WorldCorners(), 0, randomPos: true, "gift").Send();
        // The 2 uses at the start and the 3 granted make 5, though no button is there to receive
        // them.
        Assert.Equal((5, false), (game.Wait(1).UsesOf(BoosterType.Rocket), game.Sees("RocketButton")));
    }

    [Fact]
    public void Icons_fly_from_the_picture_of_a_purchase_but_not_for_a_grant_that_shows_nothing()
    {
        using var game = Play(new() { Coins = 1400, Save = { ["booster_freeuse_count_hammer"] = 0 } });
        var flights = game.Record<AnimateItemEvent>();
        game.Tap(BoosterType.Hammer).Tap("Buy");
        // One flight carries an icon for each of the three uses bought.
        Assert.Equal((3, 3), (game.UsesOf(BoosterType.Hammer), flights.Single().Followers));

        // This grant names no place on the screen to fly from, so the uses rise to 5 while the
        // count of flights stays at 1.
        BoosterPurchasedEvent.Create(BoosterType.Hammer, 2, delay: 0, randomPos: false, "store").Send();
        Assert.Equal((5, 1), (game.UsesOf(BoosterType.Hammer), flights.Count));
    }

    [Fact]
    public void A_new_booster_is_introduced_once_and_its_lesson_can_be_declined()
    {
        using var game = TestGame.Start(new() { Board = Board, Level = 6, HasBoosterHints = true });
        // Tapping the board instead of the lit button declines the lesson, which closes the panel
        // and spends nothing.
        game.Tap("Claim").WaitToSee("FocusPanel").TapCell(1, 1);
        Assert.Equal((false, 2), (game.Sees("FocusPanel"), game.UsesOf(BoosterType.TimeFreeze)));

        game.Quit().Restart();
        Assert.False(game.Wait(1).Sees("New Booster!"));
    }

    [Theory]
    [InlineData(6, "TimeFreezeButton")]
    [InlineData(10, "HammerButton")]
    public void A_new_boosters_card_stands_over_its_lit_button_among_the_buttons_and_under_their_hint(int level, string button)
    {
        using var game = TestGame.Start(new() { Board = Board, Level = level, HasBoosterHints = true }).WaitToSee("Claim");
        var card = game.Find<BoosterTutorial>();
        var lit = game.Boosters.Root.FindChild(button)!;
        // Later siblings are drawn over earlier ones, so this order puts the card above its button
        // and the hint above the card.
        Assert.Equal([button, card.Node.Name, nameof(BoosterHint)], game.Boosters.Root.Children.TakeLast(3).Select(n => n.Name));

        var bubble = card.Node.Tree().OfType<Bubble>().Single();
        var (buttonBounds, tail) = (((RectNode)lit).WorldBounds, bubble.Tail.WorldBounds.Center);
        // The bubble's tail must point at the button, and the bubble must sit above it without
        // overlap, at most 120 units away.
        Assert.InRange(tail.X, buttonBounds.Min.X, buttonBounds.Max.X);
        Assert.InRange(bubble.WorldBounds.Min.Y - buttonBounds.Max.Y, 0, 120);
        Assert.Same(lit, card.Node.Tree().OfType<CutOutMask>().Single().Target);
    }

    [Fact]
    public void A_second_introduction_keeps_the_button_of_the_first_under_its_card()
    {
        using var game = TestGame.Start(new() { Board = Board, Level = 17, HasBoosterHints = true });
        // Level 17 introduces the minimizer first, and the hammer's turn comes in the next level.
        // A win may lead home or straight on, so both ways are handled.
        game.Tap("Claim").WaitToSee("FocusPanel").Tap("FocusPanel").WinLevel().CollectWin().ClosePopUps();
        (game.IsAtHome ? game.Play() : game).WaitToSee("Claim");

        string[] expected = ["HammerButton", nameof(HammerTutorial), nameof(BoosterHint)];
        // Inactive children are skipped, so only what is visible counts for the order.
        Assert.Equal(expected, game.Boosters.Root.Children.Where(n => n.IsActiveSelf).TakeLast(3).Select(n => n.Name));
    }

    [Theory]
    [InlineData(BoosterType.TimeFreeze, 6)]
    [InlineData(BoosterType.Hammer, 10)]
    [InlineData(BoosterType.Minimizer, 17)]
    [InlineData(BoosterType.ColorVacuum, 26)]
    [InlineData(BoosterType.Rocket, 32)]
    public void The_win_that_reaches_its_level_unlocks_a_booster_and_a_hand_leads_to_its_first_use(BoosterType booster, int level)
    {
        // Starts one level short of the unlock with the lesson not yet shown, so that the win
        // itself must trigger it.
        using var game = TestGame.Start(new()
        {
            Board = Board,
            Level = level - 1,
            Save = { [BoosterInfo.Of(booster).TutorialShowedKey] = false },
        });
        Assert.True(game.Sees($"Lv.{level}"));

        game.WinLevel().CollectWin().ClosePopUps();
        (game.IsAtHome ? game.Play() : game).Tap("Claim").WaitToSee("FocusPanel").Use(booster, 1, 1);

        Assert.Equal((1, false), (game.UsesOf(booster), game.Sees("FocusPanel")));
    }

    [Fact]
    public void Introductions_that_are_due_together_come_one_to_a_level_and_none_outlasts_its_level()
    {
        using var game = TestGame.Start(new() { Board = Board, Level = 17, HasBoosterHints = true });
        // Leaves while the first introduction is up; its card must not follow the player home.
        game.WaitToSee("Minimizer").Tap("LevelSettings").Tap("HomeButton").WaitForHome().Wait(1);
        Assert.False(game.Sees("New Booster!"));

        game.Play().WaitToSee("Hammer").Wait(1);
        // Exactly one card may be up, although more than one booster is due at this level.
        Assert.Single(game.Texts, "New Booster!");
        Assert.False(game.Sees("FocusPanel"));
    }

    [Theory]
    [InlineData("", 7)]
    [InlineData("a: ice 2", 8)]
    public void The_minimizer_rests_before_its_target_and_strikes_at_1_8_seconds_then_ends_half_a_second_later(
        string element, int blocksLeft)
    {
        using var game = Play(new() { Board = $"{Board}\n{element}" });
        // The group is fetched before the tap, because the strike changes what stands on that
        // cell.
        var (target, ended) = (game.GroupAt(1, 1), game.Record<MinimizerEndEvent>());
        // The checks fall 1.7, 1.9, 2.2 and 2.4 s after the tap, close to either side of the
        // strike and of the end. Changing a wait shifts the ones after it.
        game.Tap(BoosterType.Minimizer).TapCell(1, 1).Wait(1.7f);
        Assert.Equal(target.AimPoint - 4 * Vector3.UnitZ, game.Find<Minimizer>().Node.Position);
        Assert.Equal(8, game.BlockCount);

        // It ends 2.3 s after the tap, with the one-cell group that it made, if the ice did not take the blow.
        game.Wait(0.2f);
        Assert.Equal(blocksLeft, game.BlockCount);
        game.Wait(0.3f);
        Assert.Empty(ended);
        game.Wait(0.2f);
        Assert.Equal(element == "", Assert.Single(ended).MinimizedObject is not null);
    }

    [Theory]
    [InlineData(BoosterType.Hammer)]
    [InlineData(BoosterType.Minimizer)]
    [InlineData(BoosterType.ColorVacuum)]
    [InlineData(BoosterType.Rocket)]
    public void A_level_lost_in_mid_swing_keeps_its_board_and_plays_on_after_a_continue(BoosterType booster)
    {
        using var game = Play(new() { Coins = 900 }).Tap(booster);
        // The clock starts at 120 s, so 130 s is enough to reach the last second. Tapping 0.7 s
        // into it lets the time run out before the booster strikes.
        game.WaitUntil(() => game.SecondsLeft == 1, seconds: 130).Wait(0.7f).TapCell(1, 1).WaitForLoss().Wait(3);
        Assert.Equal((8, false), (game.BlockCount, game.Boosters.AnyActiveBooster));
        // The four groups must still count as targets, or the interrupted swing has left one of
        // them reserved.
        Assert.Equal(4, RandomTargets.ForContinueRocket.CountIn(game.Groups));

        Assert.True(game.Tap("Continue").Use(booster, 1, 1).BlockCount < 8);
    }
}
