using static ZuboGames.Systems.Publishing.ShowInterstitialAdEvent;
using static ZuboGames.Systems.Publishing.ShowRewardedVideoEvent;

namespace PrismPush.Tests;

public sealed class AdMediationTests
{
    private static QXAdvertisementManager Manager => QXAdvertisementManager.Instance;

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

        var loads = RecordInterstitialLoads(game, fails: attempt => attempt != 5);
        game.WaitUntil(() => loads.Count == 6, seconds: 60);
        Manager.ShowInterstitial(InterstitialAdSource.Other);
        game.CloseAd().WaitUntil(() => loads.Count == 8);

        var gaps = loads.Zip(loads.Skip(1), (first, next) => (int)Math.Round(next.At - first.At)).ToList();
        Assert.Equal([.. waits, waits[0]], gaps.Where((_, index) => index != 5));
    }

    [Fact]
    public void Price_floors_are_loaded_from_the_top_down_and_the_best_loaded_one_shows()
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["bidfloor_enabled"] = true, ["bidfloor_int_enabled"] = true } });
        var loads = RecordInterstitialLoads(game, fails: attempt => attempt is 0 or 2 or 3 or 4 or 5);
        game.WaitUntil(() => loads.Count == 7, seconds: 60).Step(5);
        Assert.Equal(
            ["high", "mid", "normal", "high", "mid", "normal", "high", "mid", "normal"],
            loads.Select(load => load.Unit["interstitial-".Length..]));

        Assert.True(Manager.IsInterstitialReady());
        Manager.ShowInterstitial(InterstitialAdSource.Other);
        game.Step(3);
        Assert.Equal("interstitial-high", Assert.Single(NimbelCore.Instance.Attribution.AdRevenues).Ad.AdUnit);
        Assert.Equal("true", game.Ads.Parameters[("disable_auto_retries", "interstitial-mid")]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Showing_a_rewarded_ad_that_is_not_ready_reports_a_failure(bool areAdsDisabled)
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["ads_disabled"] = areAdsDisabled } });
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
        Assert.Equal(["iap_store", "gotcha", "hat"], skipped.Values.Take(3));
        Assert.Equal($"{revenue.Ad.CreativeId}|StandIn||{revenue.Parameters["ad_uuid"]}", skipped["mediation_info"]);
        Assert.Equal(("Rewarded Video", "hat"), (revenue.Parameters["ad_format"], revenue.Parameters["ad_placement_item"]));
        Assert.Equal((float)revenue.Ad.Revenue, LtvManager.GetInstance().LifeTimeRevenue);
        Assert.Contains("/v3/ad_event", game.Backend.Requests);
    }

    [Theory]
    [InlineData(23, new[] { 1000.5f, 100 })]
    [InlineData(25, new float[0])]
    public void Revenue_is_forwarded_if_it_reaches_the_threshold_on_the_first_day(int hours, float[] forwarded)
    {
        using var game = TestGame.Start();
        new RevenueForwardingUtils(1000, 10).UpdateRevenue(999.5);
        game.Restart(after: TimeSpan.FromHours(hours));
        new RevenueForwardingUtils(1000, 10).UpdateRevenue(1);

        game.JumpClock(TimeSpan.FromDays(3));
        new RevenueForwardingUtils(1000, 10).UpdateRevenue(99);
        new RevenueForwardingUtils(1000, 10).UpdateRevenue(1);
        Assert.Equal(forwarded, NimbelCore.Instance.SocialAds.AppEvents.Select(purchase => purchase.Value));
    }

    private static List<(string Unit, double At)> RecordInterstitialLoads(TestGame game, Predicate<int> fails)
    {
        List<(string Unit, double At)> loads = [];
        game.Ads.Refuses = (format, unit) =>
        {
            if (format != AdFormat.Interstitial)
            {
                return false;
            }

            loads.Add((unit, Time.UnscaledElapsed));
            return fails(loads.Count - 1);
        };
        return loads;
    }
}
