namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>Whether interstitials and the banner load. Rewarded ads always do, since they show only when asked for.</summary>
    public bool HasAdBreaks { get; init; }

    /// <summary>This setup for a player who is past every delay that keeps interstitials and the banner from a new one.</summary>
    public GameSetup WithAdsDue()
    {
        var keys = RemoteKeys.DeepClone().AsObject();
        keys.TryAdd("veltrum_ads_interstitial_first_int_display_after_start", 0);
        keys.TryAdd("veltrum_ads_interstitial_display_interval", 0);
        keys.TryAdd("veltrum_ads_interstitial_first_level_to_display", 0);
        keys.TryAdd("interstitial_does_not_show_from_first_open_seconds", -1);
        keys.TryAdd("veltrum_ads_first_interstitial_delay", 0);
        keys.TryAdd("veltrum_ads_first_banner_delay", 0);
        return this with { HasAdBreaks = true, RemoteKeys = keys };
    }
}

public sealed partial class TestGame
{
    /// <summary>The ad service of this run, which a script can make fail.</summary>
    public StandInMediation Ads { get; private set; } = null!;

    /// <summary>Waits for the first ads, which load some two seconds after the start.</summary>
    public TestGame WaitForAds() => WaitUntil(() => QXAdvertisementManager.Instance.IsRewardedVideoAvailable()).Step(5);

    /// <summary>Watches the rewarded ad that was just asked for to its end.</summary>
    public TestGame WatchAd() => WaitToSee("Collect reward").Tap("Collect reward");

    public TestGame SkipAd() => Tap("Skip ad");

    /// <summary>Closes an interstitial.</summary>
    public TestGame CloseAd() => Tap("Close ad");

    private void ProvideAds()
    {
        Ads = new StandInMediation { Refuses = (format, _) => format != AdFormat.Rewarded && !Setup.HasAdBreaks };
        World.Provide<IAdMediation>(Ads);
    }
}
