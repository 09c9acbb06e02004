/*
 * Starts the bridge and wires the game's events to handlers spread over the parts of this class.
 * Initialize copies the remote configuration, sets up the ads, subscribes the listeners and then
 * starts the social features, moving the loading bar after each step. OnFirstFrame asks whether
 * purchases are banned, and DeInitialize takes the handler back from the SDK's static event.
 */
namespace ZuboGames.Systems.Publishing;

/// <summary>The bridge to the publisher's SDK: it turns the game's events into the SDK's calls, one file a concern.</summary>
public sealed partial class FrameworkSystem : BaseSystem<FrameworkSystem>
{
    #pragma warning disable CA1707 // The game's rules give these names.
    /// <summary>
    /// Names the stored time from which FirstOpenGate counts. A new name would orphan the saved
    /// value and start the wait again on devices that have already passed it.
    /// </summary>
    public const string INSTALL_TIME_KEY = "ZuboGames.PrismPush.InstallTime";
    /// <summary>
    /// Names the saved seconds of PlayTimeClock; under a new name, play time would count from the
    /// start again.
    /// </summary>
    public const string TOTAL_PLAY_TIME = "ZuboGames.PrismPush.TotalPlayTime";
    #pragma warning restore CA1707

    protected override void Initialize()
    {
        Note("Framework System is initializing...");
        RaiseLoadingBar(20);
        // Comes before the ads are set up, because their delays, limits and start level are read
        // from this copy.
        ReadAndSetRemoteConfigurations();
        RaiseLoadingBar(30);
        InitiliazeMonetization();
        RaiseLoadingBar(40);
        ListenEvents();
        RaiseLoadingBar(50);
        InitializeSocial();
        RaiseLoadingBar(60);
        Note("Framework System is initialized.");
    }

    protected override void OnFirstFrame() => SetInAppPurchaseValues();

    /// <summary>
    /// Nimbel is a static class, so its event would otherwise keep this system alive and go on
    /// calling it after shutdown.
    /// </summary>
    protected override void DeInitialize() => Nimbel.OnCollectibleClaimed -= SetCollectibleChanges;

    private static void Note(string message) => Log.Info($"#FRAMEWORK SYSTEM#, {message}");

    private static void RaiseLoadingBar(int percentage) => SetGameOpenLoadingPercentageEvent.Create(percentage).Send();

    private static void ReadAndSetRemoteConfigurations() => Remote.CopyFrom(RemoteConfig.GetInstance());

    /// <summary>
    /// The answer arrives through a callback, so the purchase system keeps its earlier setting
    /// until then. The flag is inverted: banned means not eligible.
    /// </summary>
    private static void SetInAppPurchaseValues() =>
        Nimbel.IsIapBanned((isBanned, _) => InAppPurchaseSystem.IsIAPEligibleForPurchase = !isBanned);

    private static void OnShowHelpshift(ShowHelpshiftEvent _)
    {
        Note("Show Helpshift");
        Nimbel.ShowFAQ();
    }

    private static void OnShowPrivacySettings(ShowPrivacySettingsEvent _) => Nimbel.ShowSettingsView();

    /// <summary>
    /// Subscribes the level, analytics, server data and settings handlers; the ad events are
    /// subscribed earlier, in InitiliazeMonetization. A new game event needs its line here, or its
    /// handler is not called.
    /// </summary>
    private void ListenEvents()
    {
        Listen<LevelLoadedEvent>(OnLevelLoaded);
        Listen<GameWonWindowAppearedEvent>(OnGameWonWindowAppearedEvent);
        Listen<GameFailedWindowAppearedEvent>(OnGameFailedWindowAppearedEvent);
        Listen<GamePlayingEvent>(OnGamePlaying);
        Listen<MovedEvent>(OnMovedEvent);
        Listen<ShowPrivacySettingsEvent>(OnShowPrivacySettings);
        Listen<ZuboEventSentEvent>(OnZuboEventSent);
        Listen<RestartClickedEvent>(OnRestartClicked);
        Listen<LoseOneLifeReturnHomeEvent>(OnLoseOneLifeReturnHome);
        Listen<SaveServerDataEvent>(OnSaveServerData);
        Listen<LoadServerDataEvent>(OnLoadServerData);
        Listen<ShowHelpshiftEvent>(OnShowHelpshift);
        Listen<CreateZuboTransactionEvent>(OnCreateZuboTransaction);
        RegisterSocialEvents();
        RegisterLeaderboardEvents();
        RegisterHonorWallEvents();
        RegisterTournamentEvents();
        // An SDK event rather than a game event, so it is subscribed directly and needs the
        // matching removal in DeInitialize.
        Nimbel.OnCollectibleClaimed += SetCollectibleChanges;
    }
}
