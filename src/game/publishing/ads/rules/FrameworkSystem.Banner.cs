/*
 * Loads the banner once its play time delay and the first-open gate are passed, then shows and
 * hides it as the player leaves and enters the home screen. OnUpdate polls LoadBannerWhenDue, and
 * the interstitial gates call LoadBanner again if the first-open gate was still closed at that
 * moment. The SDK's loaded and failed events set flags that ShowBanner and OnBannerLoaded read.
 */
namespace ZuboGames.Systems.Publishing;

// The banner is loaded once a run, and shows under a level but never on the home screen.
public sealed partial class FrameworkSystem
{
    /// <summary>
    /// Latches the first time the delay is passed, so the polling tries to load just once a run,
    /// whether or not the load went through.
    /// </summary>
    private bool _wasBannerDue;
    /// <summary>
    /// Keeps a second LoadBanner call from sending the command again.
    /// </summary>
    private bool _isBannerLoadCommandSent;
    private bool _isBannerLoaded;
    private bool _isBannerLate;
    private bool _isAtHome;

    private static void NoteBanner(string message) => Log.Info($"#BANNER#, Banner {message}");

    private void ListenToBanner()
    {
        Listen<HomeScreenShowedEvent>(OnHomeScreenShowed);
        Listen<HomeScreenHidedEvent>(OnHomeScreenHided);
        Listen<NoAdsBoughtEvent>(_ => Ads.HideBanner());
        Ads.OnKestroAdsAdLoadedEvent += OnBannerLoaded;
        Ads.OnKestroAdsAdFailedEvent += OnBannerFailed;
        Ads.OnKestroAdsAdClickedEvent += () => NoteBanner("clicked.");
    }

    private void OnHomeScreenShowed(HomeScreenShowedEvent _)
    {
        _isAtHome = true;
        Ads.HideBanner();
    }

    private void OnHomeScreenHided(HomeScreenHidedEvent _)
    {
        _isAtHome = false;
        ShowBanner();
    }

    private void LoadBannerWhenDue()
    {
        // The clock has to exceed the delay, not merely equal it; a retired clock exceeds it at
        // once.
        if (_wasBannerDue || !_areAdsInitialized || _playTime.Seconds <= Remote.BannerFirstShowPlayTimeDelay)
        {
            return;
        }

        _wasBannerDue = true;
        if (!IAPProducts.IsNoAdsBought())
        {
            LoadBanner();
        }
    }

    private void LoadBanner()
    {
        // Refreshes the field that the interstitials share, so this call can open their gate too.
        _isPastFirstOpen = FirstOpenGate.IsOpen();
        if (_isPastFirstOpen && !_isBannerLoadCommandSent)
        {
            _isBannerLoadCommandSent = true;
            Ads.LoadBanner();
        }
    }

    private void ShowBanner()
    {
        if (IAPProducts.IsNoAdsBought())
        {
            // Asked at each showing, since the purchase may have been made after the banner was
            // loaded.
            NoteBanner("does not shown NO ADS BOUGHT");
        }
        else if (_isBannerLoaded && FirstOpenGate.IsOpen())
        {
            Ads.ShowBanner();
        }
    }

    private void OnBannerLoaded()
    {
        _isBannerLoaded = true;
        NoteBanner("loaded.");

        // A banner that needed a retry does not wait for the next level to begin.
        if (_isBannerLate && !_isAtHome)
        {
            ShowBanner();
        }
    }

    private void OnBannerFailed()
    {
        // Tells OnBannerLoaded to show the banner at once if a later load succeeds during a level.
        // A banner that loads without a failure waits until the home screen is next hidden.
        _isBannerLate = true;
        Log.Warning("#BANNER#, Banner failed!");
    }
}
