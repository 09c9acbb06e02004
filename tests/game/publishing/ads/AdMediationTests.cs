using System.Text.Json;
using static ZuboGames.Systems.Publishing.ShowInterstitialAdEvent;
using static ZuboGames.Systems.Publishing.ShowRewardedVideoEvent;

namespace PrismPush.Tests;

public sealed class AdMediationTests
{
    private static QXAdvertisementManager Manager => QXAdvertisementManager.Instance;

    /// <summary>
    /// An empty setting gives 2, 4, 8 and 16 seconds and then begins again at 2. The space in "1,
    /// 3" does no harm. One unreadable entry discards the whole list, including the valid 1, and
    /// also logs an error that the test has to expect.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 2, 4, 8, 16, 2 })]
    [InlineData("1, 3", new[] { 1, 3, 1, 3, 1 })]
    [InlineData("1,soon", new[] { 2, 4, 8, 16, 2 })]
    public void Failed_loads_go_round_the_retry_periods_and_start_over_after_a_success(string periods, int[] waits)
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["retry_periods"] = periods } });
        if (periods.Contains("soon"))
        {
            game.ExpectError("retry periods");
        }

        // Attempts count from 0, so 0 to 4 fail, 5 succeeds and the later ones fail again. The
        // five gaps between attempts 0 and 5 are therefore the waits under test.
        var loads = RecordInterstitialLoads(game, fails: attempt => attempt != 5);
        game.WaitUntil(() => loads.Count == 6, seconds: 60);
        Manager.ShowInterstitial(InterstitialAdSource.Other);
        game.CloseAd().WaitUntil(() => loads.Count == 8);

        // Eight loads give seven gaps. Gap 5 runs from the successful load to the one after the ad
        // was closed, so it depends on the showing and is left out. Gap 6 follows a new failure
        // and must equal the first wait again, which proves that the success reset the sequence.
        var gaps = loads.Zip(loads.Skip(1), (first, next) => (int)Math.Round(next.At - first.At)).ToList();
        Assert.Equal([.. waits, waits[0]], gaps.Where((_, index) => index != 5));
    }

    [Fact]
    public void Price_floors_are_loaded_from_the_top_down_and_the_best_loaded_one_shows()
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["bidfloor_enabled"] = true, ["bidfloor_int_enabled"] = true } });
        // Attempts go high, mid, normal and round again. Mid loads on attempt 1 and the rest fail
        // until high loads on attempt 6. The wait ends at seven loads, and the extra steps let mid
        // and normal finish the third round.
        var loads = RecordInterstitialLoads(game, fails: attempt => attempt is 0 or 2 or 3 or 4 or 5);
        game.WaitUntil(() => loads.Count == 7, seconds: 60).Step(5);
        Assert.Equal(
            ["high", "mid", "normal", "high", "mid", "normal", "high", "mid", "normal"],
            loads.Select(load => load.Unit["interstitial-".Length..]));

        Assert.True(Manager.IsInterstitialReady());
        Manager.ShowInterstitial(InterstitialAdSource.Other);
        game.Step(3);
        // The revenue record names the unit that was really shown: high wins although mid had
        // loaded earlier.
        Assert.Equal("interstitial-high", Assert.Single(NimbelCore.Instance.Attribution.AdRevenues).Ad.AdUnit);
        Assert.Equal("true", game.Ads.Parameters[("disable_auto_retries", "interstitial-mid")]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Showing_a_rewarded_ad_that_is_not_ready_reports_a_failure(bool areAdsDisabled)
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["ads_disabled"] = areAdsDisabled } });
        // Each case has a single cause for the missing ad: either ads are enabled but nothing
        // fills, or they could fill but are disabled. The outcome must be one Failed result both
        // times, not silence.
        game.Ads.HasFill = areAdsDisabled;
        List<QXRewardedAdResult> results = [];
        Manager.RewardedAdResultCallback = results.Add;
        game.Wait(5);
        Manager.ShowRewardedVideo(RewardedAdCategory.Level, RewardedAdSource.Shop, "health_1");
        game.Wait(1);
        Assert.Equal([QXRewardedAdResult.Failed], results);
    }

    [Fact]
    public void An_impression_is_reported_with_its_placement_from_the_tap_to_the_skip()
    {
        using var game = TestGame.Start(new() { HasBackend = true, RemoteKeys = { ["ad_callback_logs"] = true } }).WaitForAds();
        Manager.ShowRewardedVideo(RewardedAdCategory.Gatcha, RewardedAdSource.IapStore, "hat");
        game.SkipAd().Wait(6);

        var revenue = Assert.Single(NimbelCore.Instance.Attribution.AdRevenues);
        var skipped = game.Analytics.Single(sent => sent.Name == "ad_placement_rewarded_ad_skipped").Parameters.StringVals;
        // The values are compared in the order they were set, so source, category and item have to
        // stay the first three strings of the event.
        Assert.Equal(["iap_store", "gotcha", "hat"], skipped.Values.Take(3));
        // The four fields are joined by bars, and the third is empty here. The last one repeats
        // the ad_uuid of the revenue record, which ties the skip to its impression.
        Assert.Equal($"{revenue.Ad.CreativeId}|StandIn||{revenue.Parameters["ad_uuid"]}", skipped["mediation_info"]);
        Assert.Equal(("Rewarded Video", "hat"), (revenue.Parameters["ad_format"], revenue.Parameters["ad_placement_item"]));
        Assert.Equal((float)revenue.Ad.Revenue, LtvManager.GetInstance().LifeTimeRevenue);
        Assert.Contains("/v3/ad_event", game.Backend.Requests);
    }

    /// <summary>
    /// At 23 hours, 999.5 + 1 = 1000.5 reaches 1000 and is forwarded. The sum then starts over:
    /// three days later 99 is held back, and one more makes 100, which is sent. At 25 hours the
    /// first day ended at 999.5, below the threshold, so neither that sum nor the later amounts are
    /// forwarded.
    /// </summary>
    [Theory]
    [InlineData(23, new[] { 1000.5f, 100 })]
    [InlineData(25, new float[0])]
    public void Revenue_is_forwarded_if_it_reaches_the_threshold_on_the_first_day(int hours, float[] forwarded)
    {
        using var game = TestGame.Start();
        // A new object is made for each update, even across the restart, so the running sum must
        // come from storage and not from the instance.
        new RevenueForwardingUtils(1000, 10).UpdateRevenue(999.5);
        game.Restart(after: TimeSpan.FromHours(hours));
        new RevenueForwardingUtils(1000, 10).UpdateRevenue(1);

        game.JumpClock(TimeSpan.FromDays(3));
        new RevenueForwardingUtils(1000, 10).UpdateRevenue(99);
        new RevenueForwardingUtils(1000, 10).UpdateRevenue(1);
        Assert.Equal(forwarded, NimbelCore.Instance.SocialAds.AppEvents.Select(purchase => purchase.Value));
    }

    [Theory]
    [InlineData(true, "amazon_ad_response")]
    [InlineData(false, "amazon_ad_error")]
    public void The_extra_bidder_has_a_say_in_the_first_loads_only_and_cannot_stop_them(bool hasBids, string key)
    {
        using var game = TestGame.Start(
            new GameSetup { Prepare = game => game.World.Provide<IAdBidder>(new StandInBidder { HasBids = hasBids }) }
                .WithAdsDue());
        game.WaitForAds().WaitUntil(() => game.Logged.Contains("Banner loaded."));
        // TakeBid removes the parameter it finds. This check therefore also clears the first
        // loads' bids, and a bid found after the second rewarded load could only be a new one.
        Assert.All([AdUnits.Interstitial, AdUnits.Rewarded, AdUnits.Banner], unit => Assert.True(TakeBid(unit)));

        Manager.ShowRewardedVideo(RewardedAdCategory.Other, RewardedAdSource.Other, "hat");
        game.SkipAd().WaitForAds();
        Assert.False(TakeBid(AdUnits.Rewarded));

        bool TakeBid(string unit) => game.Ads.Parameters.Remove((key, unit));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_sound_is_reset_three_seconds_after_a_load_if_the_backend_asks(bool isAsked, int resets)
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["sound_fix_enabled"] = isAsked } }).WaitForAds();
        // The two waits add up to 3.5 seconds, so the checks lie on either side of the
        // three-second mark.
        Assert.Equal(0, game.Wait(2.5f).Host.SoundResets);
        Assert.Equal(resets, game.Wait(1).Host.SoundResets);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void A_refused_consent_reaches_analytics_crash_reports_and_the_mediation(bool hasConsentMode, int denied)
    {
        using var game = TestGame.Start(
            new() { Boot = PrismPushGame.Start, RemoteKeys = { ["consent_mode_v2_enabled"] = hasConsentMode } });
        var core = NimbelCore.Instance;
        (core.Consent.AnalyticsConsent, core.Consent.CrashReportingConsent) = (false, false);
        // Consent is refused before the boot goes on to the level, so the refusal has to be picked
        // up during startup. With consent mode on, four analytics consents are sent as false; with
        // it off none are sent, yet crash collection stops in both cases.
        game.WaitForLevel();
        Assert.Equal(Enumerable.Repeat(false, denied), core.Analytics.Consents.Values);
        Assert.False(core.Crashes.IsCollectionEnabled);

        core.Consent.SetDoNotSell(true);
        core.Consent.SetHasUserConsent(false);
        var told = ((StandInMediation)game.World.Find<IAdMediation>()!).Parameters;
        // Parameters are keyed by name and ad unit; a null unit marks one that belongs to no
        // single unit. The values are texts in the form that bool.ToString gives.
        Assert.Equal(("True", "False"), (told[("do_not_sell", null)], told[("has_user_consent", null)]));
    }

    [Fact]
    public void A_clicked_banner_expands_until_it_is_closed()
    {
        using var game = TestGame.Start(new GameSetup { Level = 20, AtHome = true }.WithAdsDue()).WaitForAds();
        List<string> steps = [];
        Manager.OnKestroAdsAdClickedEvent += () => steps.Add("clicked");
        Manager.OnKestroAdsAdExpandedEvent += () => steps.Add("expanded");
        Manager.OnKestroAdsAdCollapsedEvent += () => steps.Add("collapsed");
        // The banner must still be there after the expanded ad is closed, since closing collapses
        // it rather than removing it.
        Assert.True(game.ClosePopUps().Play().Tap("Ad").CloseAd().Has<AdBanner>());
        Assert.Equal(["clicked", "expanded", "collapsed"], steps);
    }

    [Fact]
    public void A_rewarded_ads_failure_goes_to_the_backend_as_a_string_of_json_and_an_interstitials_as_json()
    {
        using var game = TestGame.Start(new GameSetup { RemoteKeys = { ["ad_callback_logs"] = true } }.WithAdsDue());
        game.Ads.Refuses = (_, _) => true;
        game.Wait(5);

        string Sent(string adEvent) => game.SdkLog.First(line => line.StartsWith($"Event: {adEvent} JSON: ")).Split(" JSON: ")[1];
        // The rewarded payload is JSON inside a JSON string, so it is decoded to text first and
        // then parsed. The interstitial payload is parsed directly, and would fail here if it were
        // wrapped in the same way.
        var rewarded = JsonDocument.Parse(JsonSerializer.Deserialize<string>(Sent("OnRewardedVideoFailedEvent"))!).RootElement;
        var interstitial = JsonDocument.Parse(Sent("OnInterstitialFailedEvent")).RootElement;
        var formats = (rewarded.GetProperty("adFormat").GetString(), interstitial.GetProperty("adFormat").GetString());
        Assert.Equal(("Rewarded Video", "Fullscreen"), formats);
    }

    [Fact]
    public void A_paid_impression_leaves_no_earlier_failure_in_the_next_placement_event()
    {
        using var game = TestGame.Start();
        var tracker = new KestroInterstitialAd();
        // The failure leaves its mark on the tracker, and logging revenue with that same tracker
        // must clear it. Otherwise the next show_called event would carry a result other than 0.
        tracker.VideoFailedToLoad();
        new ImpressionReporter().LogRevenue(new(AdFormat.Interstitial, "unit", "net", "", "", "creative", 0.01), tracker);
        tracker.ShowCalled(InterstitialAdSource.Other);
        var called = game.Analytics.Last(sent => sent.Name == "ad_placement_interstitial_ad_show_called");
        Assert.Equal(0, called.Parameters.IntVals["result"]);
    }

    [Fact]
    public void An_ad_event_that_cannot_be_written_as_json_is_sent_as_the_empty_text()
    {
        using var game = TestGame.Start();
        // JSON has no notation for NaN, so writing fails; the caller gets an empty text and a log
        // line instead of an exception.
        Assert.Equal("", new Ilrd("unit", AdFormat.Banner, 1) { Revenue = double.NaN }.ConvertToJson());
        Assert.Contains(game.SdkLog, line => line.StartsWith("An ad event cannot be written as JSON"));
    }

    /// <summary>
    /// Installs the rule that refuses loads and returns a live list that grows as the game runs.
    /// Only loads asked for after this call are counted, so call it before any waiting. Other
    /// formats are never refused.
    /// </summary>
    private static List<(string Unit, double At)> RecordInterstitialLoads(TestGame game, Predicate<int> fails)
    {
        List<(string Unit, double At)> loads = [];
        game.Ads.Refuses = (format, unit) =>
        {
            if (format != AdFormat.Interstitial)
            {
                return false;
            }

            // The load is added before the predicate runs, so Count - 1 is its index from 0.
            // Unscaled time keeps the gaps true even while an ad holds game time still.
            loads.Add((unit, Time.UnscaledElapsed));
            return fails(loads.Count - 1);
        };
        return loads;
    }
}
