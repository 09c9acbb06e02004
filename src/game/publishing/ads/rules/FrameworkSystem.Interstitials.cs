/*
 * Decides whether a requested interstitial may show. OnShowInterstitial turns away players who
 * bought no-ads, runs the gates, asks the SDK for a ready ad and shows it. The gates compare
 * session time, play time, time since the last ad and the highest level with remote limits, and
 * share the first-open answer with the banner. The level number comes from the level-loaded
 * handler, so it is 0 until a level has been loaded.
 */
using static ZuboGames.Systems.Publishing.ShowInterstitialAdEvent;

namespace ZuboGames.Systems.Publishing;

// The gates in front of every interstitial.
public sealed partial class FrameworkSystem
{
    /// <summary>
    /// In seconds of Time.Elapsed. It is also set when the ads are set up, so the first
    /// interstitial of a run waits a full interval as well.
    /// </summary>
    private double _lastTimeInterstitialShown;
    /// <summary>
    /// The last answer of FirstOpenGate, refreshed when the ads initialize and in LoadBanner. Once
    /// it is true, the interstitials no longer ask the gate.
    /// </summary>
    private bool _isPastFirstOpen;

    private static void NoteInterstitial(string message) => Log.Info($"#INTERSTITIAL#, Interstitial {message}");

    /// <summary>
    /// The limit itself passes: against 30, a measured 29.5 is refused and logged, while 30 goes
    /// through.
    /// </summary>
    private static bool Reaches(double measured, int limit, string gate)
    {
        if (measured < limit)
        {
            NoteInterstitial($"does not show {gate}: {measured}  remote value: {limit}");
        }

        return measured >= limit;
    }

    private void ListenToInterstitials()
    {
        Listen<ShowInterstitialAdEvent>(OnShowInterstitial);
        Ads.OnKestroAdsInterstitialLoadedEvent += () => NoteInterstitial("loaded.");
        Ads.OnKestroAdsInterstitialDismissedEvent += () => NoteInterstitial("dismissed.");
        Ads.OnKestroAdsInterstitialShownEvent += OnInterstitialShown;
        Ads.OnKestroAdsInterstitialClickedEvent += () =>
        {
            SendAdAnalytics("int_ad_tapped");
            NoteInterstitial("clicked.");
        };
    }

    private void OnShowInterstitial(ShowInterstitialAdEvent request)
    {
        // The clock otherwise counts in memory until it retires, so each request, even a refused
        // one, saves the play time.
        _playTime.Write();
        if (IAPProducts.IsNoAdsBought())
        {
            NoteInterstitial("does not shown NO ADS BOUGHT");
        }
        else if (PassesInterstitialGates() && Ads.IsInterstitialReady())
        {
            Ads.ShowInterstitial(request.AdSource.KnownOr(InterstitialAdSource.InLevel));
            // Restarted here and again in OnInterstitialShown: the first holds back a request made
            // before the ad appears, the second measures the interval from its appearance.
            RestartInterstitialInterval();
        }
    }

    /// <summary>
    /// Stops at the first gate that fails, so the log names a single reason. The order matters for
    /// the first-open gate, which may load the banner: it is reached only after both time delays
    /// have passed.
    /// </summary>
    private bool PassesInterstitialGates() =>
        Reaches(Time.Elapsed, Remote.FirstAdDelayAfterSessionStart, "FIRST AD DELAY AFTER SESSIOIN START Tiime")
        && Reaches(_playTime.Seconds, Remote.InterstitialFirstShowPlayTimeDelay, "FIRST SHOW PLAY TIME DELAY Total play time")
        && PassesFirstOpenGate()
        && Reaches(Time.Elapsed - _lastTimeInterstitialShown, Remote.InterstitialFrequencySeconds, "FREQUENCY Time past")
        && Reaches(_highestLevelNumber, Remote.InterstitialStartLevel, "START LEVEL Highest level");

    private bool PassesFirstOpenGate()
    {
        if (!_isPastFirstOpen)
        {
            // The banner waits behind the same gate, so asking for it asks the gate again.
            LoadBanner();
        }

        // Tested a second time because LoadBanner has just refreshed the field; if the gate has
        // opened since, this same request may go on.
        if (!_isPastFirstOpen)
        {
            var delay = Remote.InterstitialDoesNotShowFromFirstOpen;
            NoteInterstitial($"does not show OFFLINE & ONLINE FIRST SESSION DELAY  remote value: {delay}");
        }

        return _isPastFirstOpen;
    }

    private void OnInterstitialShown()
    {
        RestartInterstitialInterval();
        SendAdAnalytics("int_ad_impression");
        InterstitialAdShownEvent.Create().Send();
        NoteInterstitial("shown.");
    }

    private void RestartInterstitialInterval() => _lastTimeInterstitialShown = Time.Elapsed;
}
