/*
 * Shows rewarded ads on request and reports their outcome to whoever asked. OnShowRewardedVideo
 * checks that an ad is ready, replaces unusable category and source values, sends the tap to
 * analytics, registers the result handler and starts the ad. OnRewardedAdResult then calls the one
 * callback that fits the result. Other features may ask about readiness alone through
 * IsRewardedAdReadyEvent, which goes through the same check.
 */
using static ZuboGames.Systems.Publishing.ShowRewardedVideoEvent;

namespace ZuboGames.Systems.Publishing;

// Rewarded ads are the player's own choice, so no gate stands before them.
public sealed partial class FrameworkSystem
{
    private const string RewardedTag = "#REWARDED#, Rewarded video ";

    private static void NoteRewarded(string message) => Log.Info(RewardedTag + message);

    private static void ShowAdIsNotReadyToastMessage()
    {
        var toast = Zubo.GetSystem<WindowSystem>().ForceGet<ToastMessageWindow>()!;
        toast.Appear();
        toast.ShowPanel("Ad is not ready!");
    }

    /// <summary>
    /// Has a visible side effect: a no also raises the toast, so the mere question of readiness can
    /// show it to the player.
    /// </summary>
    private static bool CheckRewardedAdIsReady()
    {
        var isReady = Ads.IsRewardedVideoAvailable();
        if (!isReady)
        {
            ShowAdIsNotReadyToastMessage();
        }

        return isReady;
    }

    /// <summary>
    /// Answers through the event's callback, within the handler itself, rather than by sending
    /// another event.
    /// </summary>
    private static void OnRewardedVideoReady(IsRewardedAdReadyEvent asked) =>
        asked.OnRewardedVideoReadyCallback(CheckRewardedAdIsReady());

    /// <summary>
    /// The reward, source and category take three of the four string slots, which leaves room for
    /// one more.
    /// </summary>
    private static void SendRewardedAnalytics(string name, ShowRewardedVideoEvent request) => SendAdAnalytics(
        name,
        ZuboEvent.Params.New()
            .Set("reward", request.RewardName)
            .Set("source", request.AdSource.ToString())
            .Set("category", request.AdCategory.ToString()));

    private void ListenToRewardedAds()
    {
        Listen<ShowRewardedVideoEvent>(OnShowRewardedVideo);
        Listen<IsRewardedAdReadyEvent>(OnRewardedVideoReady);
        Ads.OnKestroAdsRewardedVideoLoadedEvent += () => NoteRewarded("loaded.");
        Ads.OnKestroAdsRewardedVideoFailedEvent += error => Log.Warning($"{RewardedTag}failed! {error.AdUnit} - {error.Message}");
        Ads.OnKestroAdsRewardedVideoFailedToPlayEvent += () => Log.Warning($"{RewardedTag}failed to play.");
        Ads.OnKestroAdsRewardedVideoClickedEvent += () => NoteRewarded("clicked.");
        Ads.OnKestroAdsRewardedVideoReceivedRewardEvent += () => NoteRewarded("received reward.");
        Ads.OnKestroAdsRewardedVideoClosedEvent += () => NoteRewarded("closed.");
        Ads.OnKestroAdsRewardedVideoShownEvent += () =>
        {
            SendAdAnalytics("rw_ad_impression");
            NoteRewarded("shown.");
        };
    }

    private void OnShowRewardedVideo(ShowRewardedVideoEvent asked)
    {
        if (!CheckRewardedAdIsReady())
        {
            // An ad that is not ready counts as a failure for the asker, but neither the tap nor
            // the failure is sent to analytics.
            asked.OnFailedCallback?.Invoke();
            return;
        }

        // Makes a changed copy and leaves the asker's event as it was. The copy is used from here
        // on, so the tap, the ad and the result carry the same category and source.
        var request = asked with
        {
            AdCategory = asked.AdCategory.KnownOr(RewardedAdCategory.Income),
            AdSource = asked.AdSource.KnownOr(RewardedAdSource.NormalLevel),
        };
        SendRewardedAnalytics("rw_ad_tapped", request);
        // Set before the ad starts, so that the result finds its handler. The lambda holds on to
        // this request, which is how the result reaches the callbacks of the right asker; the next
        // show assigns a new one.
        Ads.RewardedAdResultCallback = result => OnRewardedAdResult(request, result);
        Ads.ShowRewardedVideo(request.AdCategory, request.AdSource, request.RewardName);
    }

    /// <summary>
    /// Finished and Failed send an analytics event before their callback, while Skipped only calls
    /// back. Callbacks may be null, and a result outside these three does nothing.
    /// </summary>
    private void OnRewardedAdResult(ShowRewardedVideoEvent request, QXRewardedAdResult result)
    {
        switch (result)
        {
            case QXRewardedAdResult.Finished:
                SendRewardedAnalytics("rw_ad_completed", request);
                request.OnCompletedCallback?.Invoke();
                // A fully watched rewarded ad also pushes the next interstitial back by a whole
                // interval; a skipped or failed one does not.
                RestartInterstitialInterval();
                break;
            case QXRewardedAdResult.Skipped:
                request.OnSkipCallback?.Invoke();
                break;
            case QXRewardedAdResult.Failed:
                SendRewardedAnalytics("rw_ad_failed", request);
                request.OnFailedCallback?.Invoke();
                break;
        }
    }
}
