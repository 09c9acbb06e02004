/*
 * Sets up the ads and drives what depends on play time. InitiliazeMonetization creates the clock
 * and subscribes the handlers of each format; OnUpdate needs that clock, advances it and then lets
 * the banner check whether its time has come. OnAdsInitialized unlocks that check by setting
 * _areAdsInitialized.
 */
namespace ZuboGames.Systems.Publishing;

// The start of the ads. The rules for when each format may show are in the files beside this one.
public sealed partial class FrameworkSystem
{
    private PlayTimeClock _playTime = null!;
    private bool _areAdsInitialized;

    private static QXAdvertisementManager Ads => QXAdvertisementManager.Instance;

    private static RemoteConfigurationSystem Remote => Zubo.GetSystem<RemoteConfigurationSystem>();

    private static void SendAdAnalytics(string name, ZuboEvent.Params? parameters = null) =>
        ZuboEventSentEvent.Create(name, parameters).Send();

    protected override void OnUpdate()
    {
        // The clock may retire only once it is past both delays. With delays of 60 and 120 seconds
        // it runs until it exceeds 120, then jumps to float.MaxValue, which passes either check.
        var longestDelay = Math.Max(Remote.InterstitialFirstShowPlayTimeDelay, Remote.BannerFirstShowPlayTimeDelay);
        _playTime.Advance(Time.DeltaTime, retireAfter: longestDelay);
        LoadBannerWhenDue();
    }

    private void InitiliazeMonetization()
    {
        _playTime = new PlayTimeClock();
        RestartInterstitialInterval();
        Ads.OnKestroAdsSdkInitializedEvent += OnAdsInitialized;
        ListenToInterstitials();
        ListenToRewardedAds();
        ListenToBanner();
    }

    private void OnAdsInitialized()
    {
        // Has to come before IsOpen, which answers no while no time is stored.
        FirstOpenGate.StartIfNew();
        _isPastFirstOpen = FirstOpenGate.IsOpen();
        _areAdsInitialized = true;
    }
}
