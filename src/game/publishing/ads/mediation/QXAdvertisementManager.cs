/*
 * Starts the mediation, sets off the first loads and holds the helpers for logs, reports and
 * readiness that the formats share. OnFirstFrame calls InitMediation, which sets parameters and
 * starts the SDK; the callback OnSdkInitializedEvent then stamps _mediationReadyAt and starts two
 * routines, one for the first loads and one to announce readiness. Banners are not among the first
 * loads and wait for LoadBanner. When ads are disabled the SDK is not started, so
 * _mediationReadyAt stays null and a rewarded request ends as Failed.
 */
namespace KestroGames.Advertisements;

/// <summary>Keeps ads loaded, shows them when told to and reports every step. It never decides when an ad may show.</summary>
public sealed partial class QXAdvertisementManager : Component
{
    private const string EventsTag = "QXADS-EVENTS";
    private const string MediationTag = "MEDIATION";
    private const float SecondsBetweenFirstLoads = 1;

    /// <summary>
    /// The mediation must already be in the World when the manager is made: it is looked up once,
    /// kept, and used from the first frame on.
    /// </summary>
    private static readonly PerRun<QXAdvertisementManager> Current = new(() => Scenes.Lasting
        .Add(new Node(nameof(QXAdvertisementManager)))
        .Attach(new QXAdvertisementManager(World.Current.Find<IAdMediation>()!)));

    private readonly IAdMediation _mediation;
    private readonly ImpressionReporter _impressions = new();
    /// <summary>
    /// Null until the SDK has started. It serves both as the sign of readiness and as the start of
    /// the banner's warm-up.
    /// </summary>
    private double? _mediationReadyAt;

    private QXAdvertisementManager(IAdMediation mediation)
    {
        _mediation = mediation;
        // The formats share this list but not their place in it, so failing interstitials do not
        // lengthen the waits of rewarded ads or banners.
        var periods = AdConfig.ReadRetryPeriods();
        (_interstitialBackoff, _rewardedBackoff, _bannerBackoff) = (new(periods), new(periods), new(periods));
    }

    /// <summary>The mediation is ready for requests.</summary>
    public event Action? OnKestroAdsSdkInitializedEvent;

    public static QXAdvertisementManager Instance => Current.Value;

    private static NimbelCore Core => NimbelCore.Instance;

    /// <summary>The price floors of the two full-screen formats, when the backend asks for floors at all.</summary>
    private static IReadOnlyList<string>[] Floors =>
        AdConfig.BidFloors ? [AdUnits.InterstitialFloors, AdUnits.RewardedFloors] : [];

    protected override void OnFirstFrame()
    {
        Core.FindAdapter<KestroNimbelManager>()?.StartReporting(_mediation.NetworkVersions);
        InitMediation();
    }

    private static void Note(string message) => NimbelLog.Log(EventsTag, message);

    /// <summary>
    /// ConvertToJson catches its own failures, so a record that cannot be written, say with a
    /// revenue of NaN, goes out as an empty text and the callback carries on.
    /// </summary>
    private static void Report(string adEvent, Ilrd record) => Nimbel.AdEventV2(adEvent, record.ConvertToJson());

    /// <summary>
    /// A failure to show, and a banner's or a rewarded ad's failure to load, go out as a JSON string of the record's JSON.
    /// </summary>
    private static void ReportTwiceEncoded(string adEvent, Ilrd record) =>
        Nimbel.AdEventV2(adEvent, Ilrd.ConvertToJson(record.ConvertToJson()));

    private void ResetSoundSoon() => StartRoutine(Nimbel.ResetSoundWithDelay());

    private void InitMediation()
    {
        if (AdConfig.AdsDisabled)
        {
            NimbelLog.Log(MediationTag, "Ads are disabled via config");
            return;
        }

        NimbelLog.Log(MediationTag, "Starting mediation initialization with consent: consent_disabled");
        foreach (var units in Floors)
        {
            _mediation.SetParameter("disable_b2b_ad_unit_ids", string.Join(',', units));
        }

        ExtraBid.Initialize();
        _mediation.SetParameter("verbose_logging", AdConfig.VerboseLogging.ToString());
        // Runs beside the start of the SDK and does not hold it up.
        StartRoutine(IdentifyPlayerWhenKnown());
        _mediation.InitializeSdk(OnSdkInitializedEvent);
        Core.Consent.OnCCPAStateChangeEvent += state => _mediation.SetParameter("do_not_sell", state.ToString());
        Core.Consent.OnGDPRStateChangeEvent += state => _mediation.SetParameter("has_user_consent", state.ToString());
    }

    private IEnumerator IdentifyPlayerWhenKnown()
    {
        // This wait has no time limit: until the id is known, the parameter stays unset. User u1
        // with id a9 becomes "u1|a9".
        yield return Wait.While(() => Core.Attribution.Adid is null);
        _mediation.SetParameter("user_id", $"{Core.UserId}|{Core.Attribution.Adid}");
    }

    private void OnSdkInitializedEvent()
    {
        // The floors are walked here; the mediation must not retry one on its own.
        foreach (var unit in Floors.SelectMany(units => units))
        {
            _mediation.SetParameter("disable_auto_retries", "true", unit);
        }

        // From here on IsMediationReady lets calls through, which is before
        // OnKestroAdsSdkInitializedEvent is raised.
        _mediationReadyAt = Time.UnscaledElapsed;
        StartRoutine(LoadAdsAfterInitialization());
        StartRoutine(SendSdkInitEvents());
    }

    private IEnumerator LoadAdsAfterInitialization()
    {
        // The first loads are spread out: the interstitial is requested about 1 second after the
        // start and the rewarded ad about 2.
        yield return Wait.RealSeconds(SecondsBetweenFirstLoads);
        _interstitials.Note("First Request - high");
        RequestInterstitial(_interstitials.Head);
        yield return Wait.RealSeconds(SecondsBetweenFirstLoads);
        RequestRewardedAd(_rewardedAds.Head);
    }

    private IEnumerator SendSdkInitEvents()
    {
        var timeout = Wait.RealSeconds(AdConfig.AttributionIdTimeout);
        // Whichever comes first ends the wait, and the event goes out either way, so a missing id
        // delays the subscribers only by the timeout.
        yield return Wait.Until(() => Core.Attribution.Adid is not null || timeout.IsOver);
        if (Core.Attribution.Adid is null)
        {
            NimbelLog.LogError("Adjust", $"ADID fetch timed out after {AdConfig.AttributionIdTimeout} seconds");
        }

        Nimbel.Event("OnSdkInitializedEvent", Nimbel.NoLevel);
        OnKestroAdsSdkInitializedEvent?.Invoke();
    }

    private bool IsMediationReady()
    {
        // The error is logged on each early call, so asking again and again for a rewarded ad
        // before the start, or with ads disabled, repeats it.
        if (_mediationReadyAt is null)
        {
            NimbelLog.LogError(
                MediationTag,
                "QXAdvertisementManager is not initialized properly! " +
                "Please make sure that you registered OnSdkInitializedEvent event");
        }

        return _mediationReadyAt is not null;
    }
}
