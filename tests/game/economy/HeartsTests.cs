/*
 * Checks how hearts are spent, refilled, bought and suspended by endless life. The tests act
 * through TestGame, with the first touch of the board as the moment a level takes its heart, then
 * move the clock or restart and read the count or the remaining time from the health system. A
 * missing heart takes 30 minutes to return and five is full, which is where the expected numbers
 * come from.
 */
using System.Globalization;

namespace PrismPush.Tests;

public class HeartsTests
{
    [Fact]
    public void A_level_takes_a_heart_that_only_a_win_gives_back_and_a_continue_takes_no_second()
    {
        using var game = TestGame.Start(level: 2, hearts: 3);
        Assert.Equal(3, game.Wait(1).Hearts);
        Assert.Equal(2, game.TouchBoard().RunOutOfTime().Hearts);

        // The continue leaves the count at 2, and the win then returns the one heart taken, giving
        // 3 again.
        game.Levels.ContinueLevel();
        Assert.Equal(2, game.Hearts);
        Assert.Equal(3, game.Wait(2).WinLevel().Hearts);
    }

    [Fact]
    public void The_time_to_the_next_heart_counts_down_under_the_windows_that_pause_the_level()
    {
        using var game = TestGame.Start(level: 2, hearts: 3);
        game.TouchBoard().LoseLevel().DeclineContinue().Wait(1);
        // A time scale of zero means scaled time stands still here, so the countdown below has to
        // come from another clock.
        Assert.Equal(0, Time.Scale);

        foreach (var _ in Enumerable.Range(0, 3))
        {
            // The remaining time is read right after the wait and formatted by the panel's own
            // method, so it must match the text on screen to the displayed unit.
            var left = game.Wait(5).Health.GetNewLifeReplenishRemaningTimeAndReplenish();
            Assert.Contains(HealthPanel.Format(left), game.Texts);
        }
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_level_costs_its_heart()
    {
        using var game = TestGame.Start(level: 2);
        Assert.Equal(4, game.TouchBoard().Restart().Hearts);
    }

    /// <summary>
    /// The touch takes one heart before the game closes. From 2 that leaves 1, and 95 minutes bring
    /// three more with 5 minutes over, so 25 remain. From 3 the same time fills up to five and the
    /// wait is 0. A clock set back by 60 minutes adds nothing and lengthens the wait to 30 + 60 =
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(2, 29, 1, 1)]
    [InlineData(2, 95, 4, 25)]
    [InlineData(3, 95, 5, 0)]
    [InlineData(2, -60, 1, 90)]
    public void Hearts_refill_while_the_game_is_closed(int hearts, int minutesAway, int heartsAfter, int minutesToNext)
    {
        using var game = TestGame.Start(level: 2, hearts: hearts);
        game.TouchBoard().Restart(TimeSpan.FromMinutes(minutesAway));

        Assert.Equal(heartsAfter, game.Hearts);
        Assert.Equal(minutesToNext, game.Health.GetNewLifeReplenishRemaningTimeAndReplenish().TotalMinutes, tolerance: 0.1);
    }

    [Fact]
    public void The_player_is_told_when_the_hearts_will_be_full_unless_they_are()
    {
        // The scheduled id is the enum value plus one, so the lookup has to add it too.
        const int HeartFulledId = (int)LocalNotificationData.NotificationType.HeartFulled + 1;
        using var game = TestGame.Start(level: 2, hearts: 4);
        var notice = Assert.Single(game.TouchBoard().GoToBackground().ScheduledNotifications, each => each.Id == HeartFulledId);
        // Touching the board leaves 3 of 5 hearts, and two refills of 30 minutes make 60.
        Assert.Equal(60, (notice.DeliveryTime - Time.LocalNow).TotalMinutes, tolerance: 0.1);

        game.ComeToForeground().Health.FillHealth();
        Assert.DoesNotContain(game.GoToBackground().ScheduledNotifications, each => each.Id == HeartFulledId);
    }

    [Fact]
    public void Endless_life_adds_up_outlasts_a_restart_and_shows_its_days_as_hours()
    {
        using var game = TestGame.Start(new() { Level = 2, Hearts = 0, AtHome = true });
        InfinityLifePurchasedEvent.Create(TimeSpan.FromHours(1)).Send();
        game.JumpClock(TimeSpan.FromHours(2));
        InfinityLifePurchasedEvent.Create(TimeSpan.FromHours(24)).Send();
        InfinityLifePurchasedEvent.Create(TimeSpan.FromHours(3)).Send();

        // The first hour has run out by the time the clock jumps two, so it counts for nothing. 24
        // + 3 hours less the 30 minutes away leave 26:30, and the prefix allows for the few
        // seconds that have passed since.
        Assert.Contains(game.Restart(TimeSpan.FromMinutes(30)).Texts, text => text.StartsWith("26:29:5"));
    }

    /// <summary>
    /// The level is shown while endless life still has seconds left, and the six-second wait
    /// outlasts it before the board is touched. What counts is the state when the level was shown:
    /// neither the touch nor the win changes the hearts.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_level_shown_under_endless_life_neither_takes_nor_returns_a_heart_though_that_ends(int hearts)
    {
        using var game = TestGame.Start(new() { Level = 2, Hearts = hearts, AtHome = true });
        game.ClosePopUps().Health.AddEndlessLife(TimeSpan.FromSeconds(5));

        Assert.Equal(hearts, game.Play().Wait(6).TouchBoard().Hearts);
        Assert.Equal(hearts, game.WinLevel().Hearts);
    }

    [Fact]
    public void A_level_that_plays_at_once_under_endless_life_takes_no_heart_after_a_win_or_a_retry()
    {
        using var game = TestGame.Start(level: 2, hearts: 3);
        game.Health.AddEndlessLife(TimeSpan.FromHours(1));

        // Tuple items are evaluated from left to right, so the level is won and collected before
        // the next board is touched and the hearts are read.
        Assert.Equal((false, 3), (game.WinLevel().CollectWin().IsAtHome, game.TouchBoard().Hearts));
        Assert.Equal((false, 3), (game.LoseLevel().Retry().IsAtHome, game.TouchBoard().Hearts));
    }

    [Fact]
    public void The_stored_times_mean_the_same_after_the_device_changes_its_culture()
    {
        var (usual, dayFirst) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        // A date written day first can be misread or rejected under another culture, which is what
        // this pattern provokes.
        dayFirst.DateTimeFormat.ShortDatePattern = "dd/MM/yyyy";
        try
        {
            CultureInfo.CurrentCulture = dayFirst;
            using var game = TestGame.Start(level: 2);
            // The touch comes first so that a heart is missing and the refill clock is running
            // when endless life starts.
            game.TouchBoard().Health.AddEndlessLife(TimeSpan.FromHours(1));
            AssertMinutesLeft(game, endlessLife: 60, nextHeart: 30);

            CultureInfo.CurrentCulture = usual;
            AssertMinutesLeft(game.Restart(TimeSpan.FromMinutes(10)), endlessLife: 50, nextHeart: 20);
        }
        finally
        {
            // The culture is restored even when an assert fails, or later tests on this thread
            // would inherit the day-first one.
            CultureInfo.CurrentCulture = usual;
        }

        static void AssertMinutesLeft(TestGame game, int endlessLife, int nextHeart)
        {
            Assert.Equal(endlessLife, game.Health.GetEndlessFileFinishRemaningTime().TotalMinutes, tolerance: 0.2);
            Assert.Equal(nextHeart, game.Health.GetNewLifeReplenishRemaningTimeAndReplenish().TotalMinutes, tolerance: 0.2);
        }
    }

    [Fact]
    public void Unreadable_times_end_endless_life_and_restart_the_refill_clock()
    {
        using var game = TestGame.Start(new()
        {
            Hearts = 1,
            Save =
            {
                [HealthSystem.LAST_HEALTH_ADD_TIME_SAVE_KEY] = "soon",
                [HealthSystem.ENDLESS_LIFE_FINISH_TIME_SAVE_KEY] = "never",
            },
        });

        Assert.False(game.Health.IsEndlessLifeActive());
        // The refill clock starts afresh from the unreadable time, so 31 minutes bring one heart,
        // from 1 to 2.
        Assert.Equal(2, game.Restart(TimeSpan.FromMinutes(31)).Hearts);
    }

    /// <summary>
    /// The refill costs 900: 1000 coins leave 100, and 899 buy nothing. In the last row the window
    /// stays open for 91 minutes, the hearts grow from 2 to 5 by themselves, and the tap charges
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 0, 100, 5)]
    [InlineData(899, 0, 899, 2)]
    [InlineData(1000, 91, 1000, 5)]
    public void A_refill_is_charged_only_when_affordable_and_still_needed(int coins, int minutesOpen, int coinsAfter, int hearts)
    {
        using var game = TestGame.Start(new() { Level = 2, Hearts = 2, Coins = coins, AtHome = true });
        game.ClosePopUps().Tap("Hearts").JumpClock(TimeSpan.FromMinutes(minutesOpen)).Wait(1).Tap("Refill");

        Assert.Equal((coinsAfter, hearts), (game.Coins, game.Hearts));
    }

    [Fact]
    public void An_ad_gives_one_heart_but_only_when_it_is_watched_to_its_end()
    {
        using var game = TestGame.Start(level: 2, hearts: 0).WaitForAds();
        // The skipped ad leaves the button in place, so the same window can offer the next ad.
        Assert.Equal(0, game.ClosePopUps().Tap("Play").Tap("+1").SkipAd().Wait(5).Hearts);
        Assert.Equal(1, game.Tap("+1").WatchAd().WaitUntilGone("More Lives").Hearts);
    }
}
