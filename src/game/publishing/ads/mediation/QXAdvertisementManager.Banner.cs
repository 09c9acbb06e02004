/*
 * Loads the banner, retries until it arrives and passes its callbacks on as reports and events.
 * LoadBanner leads through RequestBannerOnceWarm and RequestBanner to the extra bidder, whose
 * answer of either kind calls CreateBanner, which starts the load. A failure waits in
 * _bannerBackoff and then comes back to LoadBanner. ShowBanner and HideBanner go straight to the
 * mediation and touch none of this state.
 */
namespace KestroGames.Advertisements;

public sealed partial class QXAdvertisementManager
{
    private const float BannerWarmUpSeconds = 2;

    private readonly string _bannerAdUnit = AdConfig.BannerUnit;
    private readonly ExtraBid _bannerBid = new("Banner", AdUnits.BannerSlot);
    private readonly Backoff _bannerBackoff;
    private int _bannerAdCycleId;

    public event Action? OnKestroAdsAdLoadedEvent;

    public event Action? OnKestroAdsAdFailedEvent;

    public event Action? OnKestroAdsAdClickedEvent;

    public event Action? OnKestroAdsAdExpandedEvent;

    public event Action? OnKestroAdsAdCollapsedEvent;

    private Ilrd BannerRecord => new(_bannerAdUnit, AdFormat.Banner, _bannerAdCycleId);

    /// <summary>Tries until the banner has loaded. Only the game knows whether it may show by then, so it stays hidden.</summary>
    public void LoadBanner()
    {
        // Before the SDK has started, the call only logs an error. Nothing is queued, so the
        // caller has to ask again.
        if (IsMediationReady())
        {
            StartRoutine(RequestBannerOnceWarm());
        }
    }

    public void ShowBanner() => _mediation.ShowBanner(_bannerAdUnit);

    public void HideBanner() => _mediation.HideBanner(_bannerAdUnit);

    private IEnumerator RequestBannerOnceWarm()
    {
        // The wait is the full two seconds, not what is left of them: ready at 10.0 and called at
        // 11.5 requests at 13.5, but called at 12.5 requests at once.
        if (Time.UnscaledElapsed - _mediationReadyAt <= BannerWarmUpSeconds)
        {
            yield return Wait.RealSeconds(BannerWarmUpSeconds);
        }

        RequestBanner();
    }

    private void RequestBanner()
    {
        Note("RequestBanner");
        // Raised before the report, since BannerRecord reads the number when it is built: the
        // first request goes out as cycle 1.
        _bannerAdCycleId++;
        Report("OnBannerRequested", BannerRecord);
        _bannerBid.AskBefore(CreateBanner, _mediation, _bannerAdUnit);
    }

    private void CreateBanner()
    {
        _mediation.SetParameter("placement", "MY_BANNER_PLACEMENT", _bannerAdUnit);
        _mediation.SetParameter("adaptive_banner", bool.FalseString, _bannerAdUnit);
        _mediation.SetParameter("background_color", "#ffffff", _bannerAdUnit);
        var callbacks = new AdCallbacks(OnBannerLoaded, OnBannerFailed, OnBannerClicked, OnBannerPaid)
        {
            Displayed = OnBannerExpanded,
            Hidden = OnBannerCollapsed,
        };
        _mediation.Load(AdFormat.Banner, _bannerAdUnit, callbacks);
    }

    private void OnBannerLoaded(AdInfo ad)
    {
        Note($"OnAdLoadedEvent: {ad.NetworkName}");
        _bannerBackoff.Reset();
        Report("OnAdLoadedEvent", BannerRecord.With(ad));
        OnKestroAdsAdLoadedEvent?.Invoke();
        ResetSoundSoon();
    }

    private void OnBannerFailed(AdError error)
    {
        Note($"OnAdFailedEvent: {error.Message}");
        // With the default periods, failures in a row wait 2, 4, 8 and 16 seconds, then 2 again.
        // OnBannerLoaded sets the round back to its start.
        StartRoutine(_bannerBackoff.WaitThen(LoadBanner));
        ReportTwiceEncoded("OnAdFailedEvent", BannerRecord.With(error));
        OnKestroAdsAdFailedEvent?.Invoke();
    }

    private void OnBannerClicked(AdInfo ad)
    {
        Report("OnAdClickedEvent", BannerRecord.With(ad));
        OnKestroAdsAdClickedEvent?.Invoke();
    }

    private void OnBannerExpanded(AdInfo ad)
    {
        Report("OnAdExpandedEvent", BannerRecord.With(ad));
        OnKestroAdsAdExpandedEvent?.Invoke();
    }

    private void OnBannerCollapsed(AdInfo ad)
    {
        Report("OnAdCollapsedEvent", BannerRecord.With(ad));
        OnKestroAdsAdCollapsedEvent?.Invoke();
    }

    private void OnBannerPaid(AdInfo ad) => _impressions.LogRevenue(ad, tracker: null);
}
