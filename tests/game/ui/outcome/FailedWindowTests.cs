/*
 * Plays whole levels through TestGame, loses them and checks what the failed window offers: a
 * continue paid in coins, a retry, or giving up. Each test starts a game of its own, brings about
 * the loss, acts on the window by its visible texts, then compares coins, hearts, streak and
 * recorded events. Recorders are attached before the step they observe, and some only after the
 * loss, so that its own events stay out of the list. Prices and the booster come from remote keys,
 * which a test overrides where the expected value depends on them.
 */
namespace PrismPush.Tests;

public class FailedWindowTests
{
    private const string BoostersKey = "enable_fail_continue_boosters";

    /// <summary>
    /// The first row has no special trait, so only the level clock can end it; each other row gives
    /// block a or door A one trait that fails in its own way.
    /// </summary>
    [Theory]
    [InlineData("red", "red", "Out of Time!")]
    [InlineData("red timer 5", "red", "Bomb Exploded!")]
    [InlineData("red bomb 1", "red", "Count Bomb Exploded!")]
    [InlineData("red curtain open", "red", "Curtain Fail!")]
    [InlineData("red", "red switch on", "Gate Fail!")]
    [InlineData("red", "green then red", "Gate Color Fail!")]
    [InlineData("red", "red sizes 2,1", "Gate Size Changer Fail!")]
    [InlineData("red", "red\nC: barred", "Door Lock Fail!")]
    public void Each_way_to_lose_is_named_and_a_paid_continue_lets_the_level_be_won(string group, string door, string header)
    {
        var board = $"""
            # A A # #
            C . . . #
            # a a b #
            # . . . #
            # # # B #

            b B: blue
            C: yellow
            a: {group}
            A: {door}
            """;
        using var game = TestGame.Start(new() { Board = board, Coins = 900 });
        // Counting rows from the bottom, this drag takes b to the cell beside its door B and
        // leaves a on the board. The 130 seconds leave room for the level clock of the first row
        // to run out.
        game.Drag("3,2 3,1").WaitToSee(header, seconds: 130).Tap("Continue").Wait(1);
        // The 900 coins are spent exactly. Hearts stand one below the 5 of an untouched game, so
        // the continue takes no second heart.
        Assert.Equal((0, 4, false), (game.Coins, game.Hearts, game.Sees(header)));

        // Brings a beside door A, which wins only if the continue has also lifted the cause of the
        // failure.
        game.Drag("1,2 1,3").WaitForWin();
    }

    /// <summary>
    /// The price moves one entry along the list per continue and stays on the last: with 300,600
    /// the third costs 600 again. The list with an empty entry is dropped as a whole for 500, 900,
    /// 1300, 1700.
    /// </summary>
    [Theory]
    [InlineData("900,1900,2900,3900,4900", new[] { 900, 1900, 2900, 3900, 4900, 4900 })]
    [InlineData("300,600", new[] { 300, 600, 600 })]
    [InlineData("300,,600", new[] { 500, 900, 1300, 1700, 1700 })]
    public void The_price_rises_with_each_continue_and_starts_over_on_a_retry(string remotePrices, int[] prices)
    {
        using var game = TestGame.Start(new()
        {
            Level = 5,
            Coins = 50_000,
            RemoteKeys = { ["end_game_offer_prices"] = remotePrices, [BoostersKey] = false },
        });
        game.Logged.Tolerate("EGO Prices cant convert!");
        var transactions = game.Record<CreateZuboTransactionEvent>();

        // Waiting for the price checks what the player is shown; the transactions below check what
        // is really charged.
        Array.ForEach(prices, price => game.LoseLevel().WaitToSee($"{price}").Tap("Continue").Wait(1));
        game.LoseLevel().Retry().LoseLevel().Tap("Continue");

        // Spending is recorded as a negative amount, hence the sign change. The last entry belongs
        // to the loss after the retry and must equal the first price again.
        Assert.Equal([.. prices, prices[0]], transactions.Select(paid => -paid.PriceAmount));
        // In the first row the continues cost 19,400 and the one after the retry 900, which leaves
        // 29,700.
        Assert.Equal(50_000 - prices.Sum() - prices[0], game.Coins);
    }

    [Fact]
    public void A_continue_that_the_player_cannot_afford_takes_nothing()
    {
        // One coin short of the first price of 900.
        using var game = TestGame.Start(new() { Level = 5, Coins = 899 });
        var reports = game.LoseLevel().Record<ZuboEventSentEvent>();

        game.Tap("Continue").Wait(1);

        Assert.Equal((899, false), (game.Coins, game.IsInPlay()));
        // Only the first two reports are compared, so later ones may follow freely.
        Assert.Equal(["keep_playing_clicked", "keep_playing_cantafford"], reports.Select(sent => sent.EventName).Take(2));
        Assert.Equal("failed_out_of_time", reports[1].Parameters!.StringVals["fail_type"]);
    }

    [Theory]
    [InlineData(1, 0, null, null)]
    [InlineData(1, 2, "a Hammer", "hammer")]
    [InlineData(0, 2, "2 Rockets", "rocket_auto")]
    public void The_booster_of_a_continue_is_announced_and_reported(int variant, int earlier, string? phrase, string? reported)
    {
        using var game = TestGame.Start(
            new() { Level = 9, Coins = 5000, RemoteKeys = { ["fail_continue_booster_index"] = variant } });
        // Set before the loss, because the offer text is read as soon as the loss is over.
        game.Levels.ContinueLevelCount = earlier;
        var reports = game.LoseLevel().Record<ZuboEventSentEvent>();
        var offer = game.Texts.Single(text => text.StartsWith("Continue to"));
        Assert.EndsWith(phrase is null ? "seconds!" : $"with {phrase} to help!", offer);

        game.Tap("Continue");
        var purchase = reports.Single(sent => sent.EventName == "keep_playing_purchased");
        // A missing reward_type reads as null, so the first row demands that no booster is
        // reported.
        Assert.Equal(reported, purchase.Parameters!.StringVals.GetValueOrDefault("reward_type"));
    }

    /// <summary>
    /// The second row retries with the last heart: none is left for a new attempt, so the game ends
    /// at home and reports that instead. Giving up leads home at level 20 but not at level 5.
    /// </summary>
    [Theory]
    [InlineData(true, 20, 3, false, "giveup_clicked")]
    [InlineData(true, 20, 1, true, "giveup_cantafford")]
    [InlineData(false, 20, 3, true, "giveup_clicked")]
    [InlineData(false, 5, 3, false, "giveup_clicked")]
    public void Retrying_and_giving_up_cost_a_heart_and_the_streak(
        bool retries, int level, int hearts, bool endsAtHome, string report)
    {
        using var game = TestGame.Start(new() { Level = level, Hearts = hearts });
        // Starts above zero so that the expected 0 proves a reset.
        game.Levels.ConsecutiveWinStreak = 2;
        var reports = game.LoseLevel().Record<ZuboEventSentEvent>();

        (retries ? game.Retry() : game.GiveUp()).Wait(1);

        Assert.Equal((endsAtHome, hearts - 1, 0), (game.IsAtHome, game.Hearts, game.Levels.ConsecutiveWinStreak));
        Assert.Equal(report, reports.Single(sent => sent.EventName.StartsWith("giveup_")).EventName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Endless_life_needs_no_heart_to_retry_and_is_never_reported_as_short_of_one(bool retries)
    {
        using var game = TestGame.Start(new() { Level = 20, Hearts = 0 });
        // Added before Play, so that a level can begin with no hearts.
        game.Health.AddEndlessLife(TimeSpan.FromHours(1));
        var reports = game.Play().LoseLevel().DeclineContinue().WaitToSee("You have endless lives!").Record<ZuboEventSentEvent>();

        Assert.Equal(!retries, (retries ? game.Retry() : game.GiveUp()).IsAtHome);
        Assert.Equal("giveup_clicked", reports.Single(sent => sent.EventName.StartsWith("giveup_")).EventName);
    }

    [Fact]
    public void A_continue_that_arrives_after_its_failure_was_left_does_nothing()
    {
        using var game = TestGame.Start(new() { Level = 5 });
        var window = game.LoseLevel().Find<GameFailedWindow>();
        // Kept before the window is left, since it identifies this one failure.
        var earlier = window.Failure;

        game.DeclineContinue().Tap("Retry");
        window.ContinueLevel(earlier);
        Assert.False(game.IsInPlay());

        // Now a failed window is open again, but for another failure, so the old one must not
        // continue it.
        game.Wait(2).LoseLevel().Find<GameFailedWindow>().ContinueLevel(earlier);
        Assert.False(game.IsInPlay());
    }

    [Fact]
    public void An_end_that_is_no_way_to_lose_shows_no_reason_and_can_still_be_retried()
    {
        using var game = TestGame.Start(new() { Level = 5 });
        // Ends the level with a type that has no failure reason, so there is no card to show.
        Assert.False(game.LoseLevel(GameEndType.Won).Sees(nameof(FailureReasonCard)));
        Assert.Equal(4, game.Retry().Hearts);
    }

    [Fact]
    public void The_board_and_its_header_come_back_while_the_player_holds_beside_the_offer_and_after_a_continue()
    {
        using var game = TestGame.Start(new() { Level = 5, Coins = 900 }).LoseLevel().Wait(2);

        Assert.Equal((false, true), OfferAndHeader(game.Press(game.Locate("Hold here to see the board"))));
        Assert.Equal((true, false), OfferAndHeader(game.Release()));
        Assert.Equal((false, true), OfferAndHeader(game.Tap("Continue")));

        // The wait runs first, as tuple parts are evaluated left to right, so both texts are
        // looked up half a second after the action. Offer and header must always swap: one is seen
        // while the other is not.
        static (bool, bool) OfferAndHeader(TestGame game) => (game.Wait(0.5f).Sees("Out of Time!"), game.Sees("Restart"));
    }
}
