/*
 * Checks when ads may appear: the delays, level limits and purchases that hold interstitials back,
 * the single outcome of each rewarded request, and where the banner is shown. The tests send the
 * same events the game uses and look for the ad on screen or for the callback that came back.
 * WithAdsDue prepares a game in which an interstitial is allowed, so that a test can bring back
 * one obstacle at a time. ShowsInterstitial and AskForReward carry the requests, and both change
 * the state that later checks build on.
 */
using static ZuboGames.Systems.Publishing.ShowInterstitialAdEvent;
using static ZuboGames.Systems.Publishing.ShowRewardedVideoEvent;

namespace PrismPush.Tests;

public sealed class AdRulesTests
{
    [Theory]
    [InlineData("veltrum_ads_interstitial_first_int_display_after_start", "FIRST AD DELAY AFTER SESSIOIN START")]
    [InlineData("veltrum_ads_first_interstitial_delay", "FIRST SHOW PLAY TIME DELAY")]
    [InlineData("interstitial_does_not_show_from_first_open_seconds", "FIRST SESSION DELAY")]
    [InlineData("veltrum_ads_interstitial_display_interval", "FREQUENCY")]
    public void Each_delay_alone_holds_an_interstitial_back_until_it_has_passed(string key, string reason)
    {
        // After 17 of the 20 seconds the ad is still held back, and 4 more pass the limit. The
        // logged reason shows that the rule under test was the one that refused, so its text must
        // match letter for letter.
        using var game = TestGame.Start(new GameSetup { RemoteKeys = { [key] = 20 } }.WithAdsDue());
        Assert.False(ShowsInterstitial(game.FastForward(TimeSpan.FromSeconds(17))));
        Assert.True(game.Logged.Contains(reason));
        Assert.True(ShowsInterstitial(game.Wait(4)));
    }

    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    [InlineData(5, true, false)]
    public void Interstitials_begin_at_their_level_and_end_with_no_ads(int level, bool ownsNoAds, bool shows)
    {
        // The level limit is inclusive: with 5 set, level 4 gets no ad and level 5 does. The
        // purchase is stored in Prepare, so it already counts when the game starts.
        using var game = TestGame.Start(new GameSetup
        {
            Level = level,
            RemoteKeys = { ["veltrum_ads_interstitial_first_level_to_display"] = 5 },
            Prepare = _ => Preferences.SetInt(IAPProducts.NoAdsSaveKey, ownsNoAds ? 1 : 0),
        }.WithAdsDue());
        Assert.Equal(shows, ShowsInterstitial(game.WaitForAds()));
    }

    [Fact]
    public void A_new_player_needs_a_day_and_fifteen_minutes_of_play_summed_over_runs()
    {
        using var game = TestGame.Start(new() { Level = 5, HasAdBreaks = true });
        Assert.False(ShowsInterstitial(game.FastForward(TimeSpan.FromMinutes(13))));
        // The 13 and 3 minutes make 16 over two runs, enough play, but less than a day has passed
        // since the install, and that is the reason logged. One more hour away completes the day.
        Assert.False(ShowsInterstitial(game.Restart(after: TimeSpan.FromHours(23)).FastForward(TimeSpan.FromMinutes(3))));
        Assert.True(game.Logged.Contains("FIRST SESSION DELAY"));
        Assert.True(ShowsInterstitial(game.StayAway(TimeSpan.FromHours(1))));
        // The stored time must still be that of the first run, as a restart that rewrote it would
        // begin the day again.
        Assert.Matches(@"^01/04/2027 09:00:0\d$", Preferences.GetString(FrameworkSystem.INSTALL_TIME_KEY));
    }

    [Fact]
    public void An_unreadable_install_time_keeps_interstitials_away_for_two_hours()
    {
        using var game = TestGame.Start(new GameSetup
        {
            RemoteKeys = { ["interstitial_does_not_show_from_first_open_seconds"] = 86400 },
            Prepare = _ => Preferences.SetString(FrameworkSystem.INSTALL_TIME_KEY, "long ago"),
        }.WithAdsDue()).ExpectError("Install time could not read!");
        // With a readable time the setting of 86400 seconds would ask for a whole day. With "long
        // ago" the ad is refused after 119 minutes and allowed after 121.
        Assert.False(ShowsInterstitial(game.WaitForAds().JumpClock(TimeSpan.FromMinutes(119))));
        Assert.True(ShowsInterstitial(game.JumpClock(TimeSpan.FromMinutes(2))));
    }

    [Fact]
    public void An_interstitial_or_a_finished_rewarded_ad_restarts_the_interval_but_a_skipped_one_does_not()
    {
        var interval = TimeSpan.FromSeconds(30);
        using var game = TestGame.Start(
            new GameSetup { RemoteKeys = { ["veltrum_ads_interstitial_display_interval"] = 30 } }.WithAdsDue());
        // The order matters, as each check starts from the interval the last one left. The skipped
        // ad leaves the 30 seconds elapsed, so the interstitial shows and restarts them, and a
        // second later the next is refused. After another 30 seconds the finished rewarded ad
        // restarts them too.
        AskForReward(game.FastForward(interval), []).SkipAd();
        Assert.True(ShowsInterstitial(game));
        Assert.False(ShowsInterstitial(game.Wait(1)));
        AskForReward(game.FastForward(interval), []).WatchAd();
        Assert.False(ShowsInterstitial(game));
    }

    [Fact]
    public void Every_rewarded_request_ends_in_exactly_one_outcome()
    {
        using var game = TestGame.Start().WaitForAds();
        List<string> outcomes = [];
        AskForReward(game, outcomes).WatchAd();
        AskForReward(game, outcomes).SkipAd();
        // From here an ad is loaded but cannot be displayed; with HasFill off there is none at
        // all. Both must end in the failed callback, and the last ten seconds give a second, late
        // outcome time to turn up.
        game.Ads.CanDisplay = false;
        AskForReward(game, outcomes);
        game.Ads.HasFill = false;
        AskForReward(game, outcomes).WaitToSee("Ad is not ready!").Wait(10);

        Assert.Equal(["completed", "skipped", "failed", "failed"], outcomes);
        var reported = game.Analytics.Where(sent => sent.Name.StartsWith("rw_ad_")).ToList();
        // Callbacks and analytics differ: the skip adds no event of this family, and the two
        // failures together add only one tapped and one failed.
        Assert.Equal(
            ["tapped", "impression", "completed", "tapped", "impression", "tapped", "failed"],
            reported.Select(sent => sent.Name["rw_ad_".Length..]));
        Assert.Equal(["claim_x2", "NormalLevel", "Income"], reported[2].Parameters.StringVals.Values);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Asking_whether_a_rewarded_ad_is_ready_tells_the_player_only_of_a_no(bool isReady)
    {
        using var game = TestGame.Start().WaitForAds();
        List<bool> answers = [];
        // Readiness follows HasFill even after the ads have loaded, so this alone decides the
        // answer.
        game.Ads.HasFill = isReady;
        IsRewardedAdReadyEvent.Create(answers.Add).Send();
        Assert.Equal([isReady], answers);
        Assert.Equal(!isReady, game.Wait(0.5f).Texts.Contains("Ad is not ready!"));
    }

    [Fact]
    public void The_banner_shows_under_a_level_in_space_of_its_own_until_no_ads_is_bought()
    {
        using var game = TestGame.Start(new GameSetup { Level = 20, AtHome = true }.WithAdsDue()).WaitForAds().ClosePopUps();
        Assert.False(game.Has<AdBanner>());
        var corner = game.PixelOf(0, 0) / game.Setup.ScreenSize.Y;

        Assert.True(game.Play().Step(2).Has<AdBanner>());
        var strip = AdBanner.Height / (Screen.ReferenceSize.Y + AdBanner.Height);
        // The view is squeezed into the part of the screen above the strip. A height that was
        // corner.Y becomes strip + (1 - strip) * corner.Y: with a strip of 0.1, a point at 0.25
        // would move to 0.325, while the top edge stays at 1.
        Assert.Equal(float.Lerp(strip, 1, corner.Y), game.PixelOf(0, 0).Y / game.Setup.ScreenSize.Y, tolerance: 0.001);
        Assert.Equal(strip * Screen.Size.Y, game.Find<AdBanner>().Root.Children.OfType<Image>().Single().PixelBounds.Height, 0.5);
        Assert.False(game.GoHome().Has<AdBanner>());

        Assert.True(game.ClosePopUps().Play().Has<AdBanner>());
        IAPProducts.SetNoAdsBought();
        // The purchase must remove the banner in the middle of a level and give its space back,
        // not wait for the next level.
        Assert.Equal((false, 0), (game.Has<AdBanner>(), SafeArea.BottomInset));
        Assert.False(game.GoHome().ClosePopUps().Play().Has<AdBanner>());
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_banner_that_loads_on_a_retry_shows_only_where_it_may(bool isAtHome, bool buysNoAds, bool shows)
    {
        using var game = TestGame.Start(new GameSetup { Level = 20, AtHome = isAtHome }.WithAdsDue());
        game.Ads.HasFill = false;
        // The wait runs before the assignment, so the first banner load has failed by the time ads
        // become available and only a retry can bring one.
        game.WaitUntil(() => game.Logged.Contains("Banner failed!")).Ads.HasFill = true;
        if (buysNoAds)
        {
            IAPProducts.SetNoAdsBought();
        }

        Assert.Equal(shows, game.WaitUntil(() => game.Logged.Contains("Banner loaded.")).Has<AdBanner>());
    }

    /// <summary>
    /// Asks for an interstitial and closes it if it came. A true answer therefore also restarts the
    /// display interval, so calling this twice is not the same as calling it once.
    /// </summary>
    private static bool ShowsInterstitial(TestGame game)
    {
        ShowInterstitialAdEvent.Create(InterstitialAdSource.LevelComplete).Send();
        var shows = game.Step(3).Has<AdSheet>();
        if (shows)
        {
            game.CloseAd();
        }

        return shows;
    }

    /// <summary>Asks with a category and a source that do not exist, for which the usual ones stand in.</summary>
    private static TestGame AskForReward(TestGame game, List<string> outcomes)
    {
        game.Step(3);
        ShowRewardedVideoEvent.Create(
            (RewardedAdCategory)9, (RewardedAdSource)9, "claim_x2",
            () => outcomes.Add("completed"), () => outcomes.Add("failed"), () => outcomes.Add("skipped")).Send();
        // Returns while the ad, if there is one, is still open; the caller has to end it with
        // WatchAd or SkipAd to get an outcome.
        return game.Step(3);
    }
}
