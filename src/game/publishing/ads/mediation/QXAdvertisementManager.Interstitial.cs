/*
 * Keeps interstitials loaded, shows the best one when told to and turns the mediation's callbacks
 * into reports, tracker steps and events. _interstitials remembers which units hold an ad, and
 * both IsInterstitialReady and ShowInterstitial choose from it. RequestInterstitial starts each
 * load: a loaded floor also requests the next cheaper one, a failed load moves on to the next unit
 * after a wait, and a closed ad starts again from the best unit.
 */
using static ZuboGames.Systems.Publishing.ShowInterstitialAdEvent;

namespace KestroGames.Advertisements;

public sealed partial class QXAdvertisementManager
{
    /// <summary>
    /// The switch is read once, when the manager is made. Without floors the chain holds a single
    /// unit, so Head is the only choice and CycleId stays 0.
    /// </summary>
    private readonly AdUnitChain _interstitials =
        new(AdConfig.InterstitialBidFloors ? AdUnits.InterstitialFloors : [AdConfig.InterstitialUnit]);

    private readonly ExtraBid _interstitialBid = new("Inter", AdUnits.InterstitialSlot);
    private readonly Backoff _interstitialBackoff;
    private KestroInterstitialAd _interstitialTracker = new();

    public event Action? OnKestroAdsInterstitialLoadedEvent;

    public event Action<AdError>? OnKestroAdsInterstitialFailedEvent;

    public event Action? OnKestroAdsInterstitialShownEvent;

    public event Action? OnKestroAdsInterstitialAdShowFailedEvent;

    public event Action? OnKestroAdsInterstitialClickedEvent;

    public event Action? OnKestroAdsInterstitialDismissedEvent;

    /// <summary>
    /// Each call goes out as a show call in the reports, so this is more than a plain check. Only
    /// the best loaded unit is tested, because ShowInterstitial picks that same one.
    /// </summary>
    public bool IsInterstitialReady()
    {
        var unit = _interstitials.BestLoaded;
        var isReady = unit is not null && _mediation.IsReady(unit);
        // With floors and nothing loaded there is no one unit to name, so the record carries an
        // empty id. A single unit is named even when it holds no ad.
        var asked = unit ?? (_interstitials.HasFloors ? "" : _interstitials.Head);
        Report("OnInterstitialUserShowCall", InterstitialRecord(asked) with { IsReadyToShow = isReady });
        return isReady;
    }

    public void ShowInterstitial(InterstitialAdSource source)
    {
        _interstitialTracker.ShowCalled(source);
        if (_interstitials.BestLoaded is { } unit)
        {
            _interstitials.NoteShowing(unit, "showInterstitial");
            _mediation.Show(unit);
        }
    }

    private Ilrd InterstitialRecord(string unit) => new(unit, AdFormat.Interstitial, _interstitials.CycleId);

    private Ilrd InterstitialRecord(AdInfo ad) => InterstitialRecord(ad.AdUnit).With(ad);

    private void RequestInterstitial(string unit)
    {
        Note($"RequestInterstitial: {unit}");
        // Comes before the report, so that a request for the best floor already carries the number
        // of its new cycle.
        _interstitials.MarkRequested(unit);
        Report("OnInterstitialRequested", InterstitialRecord(unit));
        _interstitialTracker = new KestroInterstitialAd();
        var callbacks = new AdCallbacks(OnInterstitialLoaded, OnInterstitialFailed, OnInterstitialClicked, OnInterstitialPaid)
        {
            Displayed = OnInterstitialDisplayed,
            DisplayFailed = OnInterstitialDisplayFailed,
            Hidden = OnInterstitialHidden,
        };
        _interstitialBid.AskOnceBefore(() => _mediation.Load(AdFormat.Interstitial, unit, callbacks), _mediation, unit);
    }

    private void OnInterstitialLoaded(AdInfo ad)
    {
        const string Callback = "OnInterstitialLoadedEvent";
        Note($"{Callback}: {ad.NetworkName}");
        if (_interstitials.MarkLoaded(ad.AdUnit, Callback) is { } cheaper)
        {
            RequestInterstitial(cheaper);
        }

        _interstitialBackoff.Reset();
        Report(Callback, InterstitialRecord(ad));
        _interstitialTracker.VideoAdReady(ad);
        OnKestroAdsInterstitialLoadedEvent?.Invoke();
        ResetSoundSoon();
    }

    private void OnInterstitialFailed(AdError error)
    {
        const string Callback = "OnInterstitialFailedEvent";
        Note($"{Callback}: {error.Message}");
        var next = _interstitials.MarkLoadFailed(error.AdUnit, Callback);
        // With three floors and the default periods, high fails and mid follows after 2 seconds,
        // normal after 4 more, and high again after another 8, as a new cycle. A single unit is
        // its own successor.
        StartRoutine(_interstitialBackoff.WaitThen(() => RequestInterstitial(next)));
        _interstitialTracker.VideoFailedToLoad();
        Report(Callback, InterstitialRecord(error.AdUnit).With(error));
        OnKestroAdsInterstitialFailedEvent?.Invoke(error);
    }

    private void OnInterstitialDisplayed(AdInfo ad)
    {
        // The unit counts as empty from the moment its ad shows, so BestLoaded cannot offer a used
        // ad.
        _interstitials.MarkEmpty(ad.AdUnit);
        _interstitialTracker.VideoShown(ad);
        Report("OnInterstitialShownEvent", InterstitialRecord(ad));
        OnKestroAdsInterstitialShownEvent?.Invoke();
    }

    // Here and below the tracker reports first: the next request replaces it.
    private void OnInterstitialDisplayFailed(AdError error)
    {
        _interstitialTracker.VideoFailedToPlay();
        // There is no wait here. If high fails to show, mid is requested; if mid or normal fails,
        // high is; a single unit is requested again itself.
        RequestInterstitial(_interstitials.MarkDisplayFailed(error.AdUnit));
        ReportTwiceEncoded("OnInterstitialFailedToShowEvent", InterstitialRecord(error.AdUnit).With(error));
        OnKestroAdsInterstitialAdShowFailedEvent?.Invoke();
    }

    private void OnInterstitialHidden(AdInfo ad)
    {
        _interstitialTracker.VideoClosed();
        _interstitials.MarkEmpty(ad.AdUnit);
        RequestInterstitial(_interstitials.Head);
        Report("OnInterstitialDismissedEvent", InterstitialRecord(ad));
        OnKestroAdsInterstitialDismissedEvent?.Invoke();
        KestroEventUtils.GetInstance().SendInterstitialEvents();
        ResetSoundSoon();
    }

    private void OnInterstitialClicked(AdInfo ad)
    {
        Report("OnInterstitialClickedEvent", InterstitialRecord(ad));
        OnKestroAdsInterstitialClickedEvent?.Invoke();
    }

    private void OnInterstitialPaid(AdInfo ad) => _impressions.LogRevenue(ad, _interstitialTracker);
}
