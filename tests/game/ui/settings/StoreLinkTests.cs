/*
 * Covers the ways out of the game to a store: the review request, the store page in a browser, and
 * the reminder or demand to update. The page is first offered on a sheet, and only a tap on it
 * adds to BrowsedPages, so tests look at both. A scripted review service decides how a request
 * ends, while saved times and clock jumps decide when a reminder is due.
 */
namespace PrismPush.Tests;

public sealed class StoreLinkTests
{
    private const string Asked = "#RATE US#";

    [Fact]
    public void Every_start_of_play_on_level_four_asks_for_a_review_and_the_card_shows_once()
    {
        using var game = TestGame.Start(new() { Level = 3, HasFirstTimePrompts = true });
        // Winning level 3 and collecting the prize does not ask yet; the first touch of level 4
        // does.
        Assert.False(game.WinLevel().CollectWin().Logged.Contains(Asked));

        game.TouchBoard().Tap("Rate5").Tap("Submit").LoseLevel().Retry().TouchBoard().Wait(1);
        // The retry is a second start of play, so the request is logged twice, yet no second card
        // may appear.
        Assert.Equal(2, game.Logged.Lines.Count(line => line.StartsWith(Asked)));
        Assert.False(game.Has<StandInSheet>());
    }

    /// <summary>
    /// No ticket, or a launch that reports failure, opens the store page once. A request that
    /// throws opens nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0, 1)]
    [InlineData(true, false, 1, 1)]
    [InlineData(true, true, 1, 0)]
    [InlineData(null, true, 0, 0)]
    public void A_review_that_fails_falls_back_on_the_store_page_once(bool? givesTicket, bool launches, int tries, int pages)
    {
        var service = new ScriptedReview(givesTicket, launches);
        // Prepare runs before the world boots, so the game finds this service from the start.
        using var game = TestGame.Start(new() { Prepare = game => game.World.Provide<IReviewManager>(service) });
        RequestRateUsEvent.Create().Send();
        Assert.Equal((tries, pages), (service.Launches, game.Wait(1).FindAll<StandInSheet>().Count));
    }

    [Theory]
    [InlineData("https://shop.example", "https://shop.example/store/apps/details?id=com.zubogames.prismpush")]
    [InlineData("http://shop.example", null)]
    [InlineData("file:///bin/sh", null)]
    [InlineData("sh -c reboot", null)]
    public void Only_an_https_address_is_opened(string address, string? page)
    {
        using var game = TestGame.Start(new() { RemoteKeys = { [StorePage.AddressKey] = address } });
        // A refused address brings up no sheet, so the tap is made only if there is one.
        StorePage.Open();
        (game.Has<StandInSheet>() ? game.Tap("Open in browser") : game).Step();
        Assert.Equal(page, game.BrowsedPages.SingleOrDefault()?.AbsoluteUri);
    }

    [Theory]
    [InlineData(205, "99.0.0", true)]
    [InlineData(205, "1.0.0", false)]
    [InlineData(20, "99.0.0", false)]
    public void Only_a_player_past_the_last_level_is_told_of_a_newer_version(int level, string version, bool isTold)
    {
        using var game = StartWithVersion(level, version, lastShown: 0);
        // The text is looked for first, because WasReminded hides the pop-ups.
        Assert.Equal((isTold, isTold), (game.Sees("Update"), WasReminded(game)));
    }

    [Fact]
    public void The_reminder_comes_once_a_day_even_after_a_damaged_time()
    {
        // The largest long is no usable time; it must count as not shown yet instead of holding
        // the reminder back.
        using var game = StartWithVersion(205, "99.0.0", lastShown: long.MaxValue);
        Assert.True(WasReminded(game));
        Assert.False(WasReminded(game.Restart(after: TimeSpan.FromHours(23))));

        game.MainCanvas.HomeScreen.HideAndPlay();
        // 23 hours plus this one make a full day since the reminder. Play was entered above so
        // that GoHome is a fresh arrival.
        Assert.True(WasReminded(game.JumpClock(TimeSpan.FromHours(1)).GoHome()));
    }

    [Fact]
    public void A_forced_update_ends_the_game_only_after_the_store_page_was_offered()
    {
        using var game = TestGame.Start();
        game.Find<PopUpSystem>().AddQueue<ForceUpdateNeededPopUp>();
        // The game must stay open while the sheet is showing, or the player could never reach the
        // page.
        Assert.False(game.Tap("Update Now").Wait(2).World.WantsToQuit);

        Assert.True(game.Tap("Open in browser").Wait(1).World.WantsToQuit);
        Assert.Single(game.BrowsedPages);
    }

    private static TestGame StartWithVersion(int level, string version, long lastShown) => TestGame.Start(new()
    {
        Level = level,
        AtHome = true,
        RemoteKeys = { ["update_version_reminder_version"] = version },
        Save = { [UpdateVersionReminderHomeButton.UPDATE_VERSION_REMINDER_LAST_SHOWN_TIME] = lastShown },
    });

    // Other features have their own pop-ups at such levels.
    private static bool WasReminded(TestGame game)
    {
        // Hides one pop-up after another until none is current, so the reminder is found wherever
        // it stands in the queue. Afterwards the screen is clear.
        var (popUps, wasReminded) = (game.Wait(1).Find<PopUpSystem>(), false);
        for (; popUps.Current is { } current; popUps.Hide())
        {
            wasReminded |= current is UpdateVersionReminderPopUp;
        }

        return wasReminded;
    }

    /// <param name="givesTicket">Null throws.</param>
    private sealed class ScriptedReview(bool? givesTicket, bool launches) : IReviewManager
    {
        public int Launches { get; private set; }

        /// <summary>
        /// For null, Value throws at once, before any task exists, so the caller gets the exception
        /// from the call itself.
        /// </summary>
        public Task<ReviewTicket?> RequestReviewFlow() => Task.FromResult(givesTicket!.Value ? new ReviewTicket() : null);

        public Task<bool> LaunchReviewFlow(ReviewTicket ticket)
        {
            Launches++;
            return Task.FromResult(launches);
        }
    }
}
