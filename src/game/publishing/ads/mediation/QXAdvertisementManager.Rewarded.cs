/*
 * Keeps rewarded ads loaded, shows one when asked and gives the caller its outcome. Loading walks
 * the floors as it does for interstitials, but readiness comes from the mediation, which
 * FindReadyRewardedUnit asks unit by unit, best first. ShowRewardedVideo either answers Failed at
 * once or starts a show, which ends in OnRewardedDisplayFailed or OnRewardedHidden. Earning the
 * reward only sets _isRewardAvailable; closing the ad turns that flag into Finished or Skipped.
 */
using static ZuboGames.Systems.Publishing.ShowRewardedVideoEvent;

namespace KestroGames.Advertisements;

public sealed partial class QXAdvertisementManager
{
    private readonly AdUnitChain _rewardedAds =
        new(AdConfig.RewardedBidFloors ? AdUnits.RewardedFloors : [AdConfig.RewardedUnit]);

    private readonly ExtraBid _rewardedBid = new("Rewarded", AdUnits.RewardedSlot);
    private readonly Backoff _rewardedBackoff;
    private KestroRewardedAd _rewardedTracker = new();
    /// <summary>
    /// Stays true from the reward until the next ad comes on the screen. OnRewardedDisplayed clears
    /// it, OnRewardReceived sets it and OnRewardedHidden reads it, so the mediation has to report
    /// the reward before the closing.
    /// </summary>
    private bool _isRewardAvailable;

    public event Action? OnKestroAdsRewardedVideoLoadedEvent;

    public event Action<AdError>? OnKestroAdsRewardedVideoFailedEvent;

    public event Action? OnKestroAdsRewardedVideoShownEvent;

    public event Action? OnKestroAdsRewardedVideoClickedEvent;

    public event Action? OnKestroAdsRewardedVideoFailedToPlayEvent;

    public event Action? OnKestroAdsRewardedVideoReceivedRewardEvent;

    public event Action? OnKestroAdsRewardedVideoClosedEvent;

    /// <summary>Hears exactly one outcome for each call of <see cref="ShowRewardedVideo"/>.</summary>
    public Action<QXRewardedAdResult>? RewardedAdResultCallback { get; set; }

    public bool IsRewardedVideoAvailable() => FindReadyRewardedUnit() is not null;

    public void ShowRewardedVideo(RewardedAdCategory category, RewardedAdSource source, string item)
    {
        _rewardedTracker.ShowTapped(category, source, item);
        // Covers both a mediation that has not started and one with no ad ready. No callback from
        // the mediation would follow, so without the answer here the caller would wait for an
        // outcome that never comes.
        if (FindReadyRewardedUnit() is not { } unit)
        {
            RewardedAdResultCallback?.Invoke(QXRewardedAdResult.Failed);
            return;
        }

        _rewardedAds.NoteShowing(unit, "showRewardedVideo");
        _mediation.Show(unit);
    }

    /// <summary>
    /// The start of the SDK is checked first, so the mediation is not asked about units before
    /// that; each such early call logs an error.
    /// </summary>
    private string? FindReadyRewardedUnit() => IsMediationReady() ? _rewardedAds.Best(_mediation.IsReady) : null;

    private Ilrd RewardedRecord(string unit) => new(unit, AdFormat.Rewarded, _rewardedAds.CycleId);

    private Ilrd RewardedRecord(AdInfo ad) => RewardedRecord(ad.AdUnit).With(ad);

    private void RequestRewardedAd(string unit)
    {
        Note($"RequestRewardedAd: {unit}");
        _rewardedAds.MarkRequested(unit);
        Report("OnRewardedRequested", RewardedRecord(unit));
        _rewardedTracker = new KestroRewardedAd();
        var callbacks = new AdCallbacks(OnRewardedLoaded, OnRewardedFailed, OnRewardedClicked, OnRewardedPaid)
        {
            Displayed = OnRewardedDisplayed,
            DisplayFailed = OnRewardedDisplayFailed,
            ReceivedReward = OnRewardReceived,
            Hidden = OnRewardedHidden,
        };
        _rewardedBid.AskOnceBefore(() => _mediation.Load(AdFormat.Rewarded, unit, callbacks), _mediation, unit);
    }

    private void OnRewardedLoaded(AdInfo ad)
    {
        const string Callback = "OnRewardedVideoLoadedEvent";
        Note($"{Callback}: {ad.NetworkName}");
        if (_rewardedAds.MarkLoaded(ad.AdUnit, Callback) is { } cheaper)
        {
            // All three floors can hold an ad at once: high loads and requests mid, mid loads and
            // requests normal, and normal has nothing cheaper, so the walk stops.
            RequestRewardedAd(cheaper);
        }

        _rewardedBackoff.Reset();
        Report(Callback, RewardedRecord(ad));
        OnKestroAdsRewardedVideoLoadedEvent?.Invoke();
        ResetSoundSoon();
    }

    private void OnRewardedFailed(AdError error)
    {
        const string Callback = "OnRewardedVideoFailedEvent";
        Note($"{Callback}: {error.Message}");
        var next = _rewardedAds.MarkLoadFailed(error.AdUnit, Callback);
        // The tries never run out, because the chain goes round: after normal comes high again.
        // Only the waits between them change.
        StartRoutine(_rewardedBackoff.WaitThen(() => RequestRewardedAd(next)));
        _rewardedTracker.VideoFailedToPlay();
        // The old tracker has sent its report, so a new one with its own id stands in until the
        // retry makes another.
        _rewardedTracker = new KestroRewardedAd();
        ReportTwiceEncoded(Callback, RewardedRecord(error.AdUnit).With(error));
        OnKestroAdsRewardedVideoFailedEvent?.Invoke(error);
    }

    private void OnRewardedDisplayed(AdInfo ad)
    {
        // Clears the reward of the ad before. Without this, an ad closed early after a finished
        // one would count as Finished too.
        _isRewardAvailable = false;
        Report("OnRewardedVideoShownEvent", RewardedRecord(ad));
        // This also gives the tracker the ad's details, which OnRewardedLoaded does not pass on.
        _rewardedTracker.VideoShown(ad);
        OnKestroAdsRewardedVideoShownEvent?.Invoke();
    }

    private void OnRewardedDisplayFailed(AdError error)
    {
        RequestRewardedAd(_rewardedAds.MarkDisplayFailed(error.AdUnit));
        RewardedAdResultCallback?.Invoke(QXRewardedAdResult.Failed);
        ReportTwiceEncoded("OnRewardedVideoFailedToPlayEvent", RewardedRecord(error.AdUnit).With(error));
        OnKestroAdsRewardedVideoFailedToPlayEvent?.Invoke();
    }

    private void OnRewardReceived(AdInfo ad)
    {
        _isRewardAvailable = true;
        Report("OnRewardedVideoReceivedRewardEvent", RewardedRecord(ad));
        OnKestroAdsRewardedVideoReceivedRewardEvent?.Invoke();
        KestroEventUtils.GetInstance().SendRewardedEvents();
    }

    private void OnRewardedHidden(AdInfo ad)
    {
        // The tracker reports first: the next request replaces it.
        if (!_isRewardAvailable)
        {
            _rewardedTracker.VideoSkipped();
        }

        RequestRewardedAd(_rewardedAds.Head);
        // The request above leaves the flag alone, so it still speaks for the ad that has just
        // closed.
        RewardedAdResultCallback?.Invoke(_isRewardAvailable ? QXRewardedAdResult.Finished : QXRewardedAdResult.Skipped);
        Report("OnRewardedVideoClosedEvent", RewardedRecord(ad));
        OnKestroAdsRewardedVideoClosedEvent?.Invoke();
        ResetSoundSoon();
    }

    private void OnRewardedClicked(AdInfo ad)
    {
        Report("OnRewardedVideoClickedEvent", RewardedRecord(ad));
        OnKestroAdsRewardedVideoClickedEvent?.Invoke();
    }

    private void OnRewardedPaid(AdInfo ad) => _impressions.LogRevenue(ad, _rewardedTracker);
}
