/*
 * Serves made-up ads by keeping two stores per ad unit: the loaded ad with its callbacks, and the
 * set of units ready to show. Load fills both one frame later, Show takes the unit out of the
 * ready set and leaves the outcome to Display in the next frame, and a banner is drawn straight
 * from the loaded ad. The switches are read when an answer falls due, so changing one between the
 * call and the next frame still affects the result.
 */
namespace ZuboGames.Platform.Ads;

/// <summary>Stands in for an ad service, with ads for things that do not exist.</summary>
public sealed class StandInMediation : IAdMediation
{
    private const string Network = "StandIn";
    private const double RevenuePerImpression = 0.01;

    private readonly Dictionary<string, StandInAd> _ads = [];
    /// <summary>
    /// An ad stays in _ads after it is shown or after a later load fails, so its callbacks can
    /// still be told that a display failed. Only this set says whether it may be shown.
    /// </summary>
    private readonly HashSet<string> _ready = [];
    private AdSheet? _sheet;
    private Node? _banner;
    private int _served;

    /// <summary>Without fill no ad is ready and every load fails.</summary>
    public bool HasFill { get; set; } = true;

    public bool CanDisplay { get; set; } = true;

    /// <summary>Is asked about every load, and fails those that it picks.</summary>
    public Func<AdFormat, string, bool> Refuses { get; set; } = (_, _) => false;

    public Dictionary<(string Key, string? AdUnit), string> Parameters { get; } = [];

    public IReadOnlyDictionary<string, string> NetworkVersions { get; } = new Dictionary<string, string> { [Network] = "1.0.0" };

    public void SetParameter(string key, string value, string? adUnit = null) => Parameters[(key, adUnit)] = value;

    public void InitializeSdk(Action onReady) => Later.NextFrame(onReady);

    public void Load(AdFormat format, string adUnit, AdCallbacks callbacks) => Later.NextFrame(() =>
    {
        if (Refuses(format, adUnit) || !HasFill)
        {
            _ready.Remove(adUnit);
            callbacks.LoadFailed(new AdError(adUnit, "No fill", $"{Network} had no ad to offer."));
            return;
        }

        // Failed loads have returned by now and do not advance the count. With three creatives,
        // the fourth successful load shows the first one again.
        var creative = Creative.All[_served++ % Creative.All.Count];
        var placement = Parameters.GetValueOrDefault(("placement", adUnit), "");
        var info = new AdInfo(format, adUnit, Network, "local", placement, creative.Picture.Name, RevenuePerImpression);
        _ads[adUnit] = new StandInAd(info, creative, callbacks);
        _ready.Add(adUnit);
        callbacks.Loaded(info);
    });

    public bool IsReady(string adUnit) => HasFill && _ready.Contains(adUnit);

    public void Show(string adUnit)
    {
        // Taken out at once and not in Display, so a second Show in the same frame finds false
        // here and ends in DisplayFailed. A unit that never loaded has no callbacks, and its Show
        // passes silently.
        var wasReady = _ready.Remove(adUnit);
        if (_ads.TryGetValue(adUnit, out var ad))
        {
            Later.NextFrame(() => Display(ad, wasReady));
        }
    }

    public void ShowBanner(string adUnit)
    {
        // One banner stands at a time: until HideBanner clears the field, further calls neither
        // replace it nor pay revenue again, whatever unit they name.
        if (_banner is null && _ads.TryGetValue(adUnit, out var ad))
        {
            _banner = Scenes.Lasting.Add(new Canvas(nameof(AdBanner), SortOrders.Banner).With(new AdBanner(ad)));
            Later.NextFrame(() => ad.Callbacks.RevenuePaid(ad.Info));
        }
    }

    public void HideBanner(string adUnit)
    {
        _banner?.DestroyNow();
        _banner = null;
    }

    private void Display(StandInAd ad, bool wasReady)
    {
        // The field is not cleared when a sheet closes, so an earlier sheet blocks this ad only
        // while it is not destroyed.
        if (!wasReady || !CanDisplay || _sheet is { IsDestroyed: false })
        {
            ad.Callbacks.DisplayFailed?.Invoke(new AdError(ad.Info.AdUnit, "The ad cannot be displayed."));
            return;
        }

        _sheet = AdSheet.Open(ad);
        ad.Callbacks.Displayed?.Invoke(ad.Info);
        ad.Callbacks.RevenuePaid(ad.Info);
    }
}
