/*
 * Runs a full-screen ad from opening to closing and reports its course through the ad's callbacks.
 * Open builds the sheet and attaches this component to its node, and the first frame starts the
 * countdown of a rewarded ad.
 */
namespace ZuboGames.Platform.Ads;

/// <summary>A full-screen ad of the stand-in. An interstitial can be closed at once; a rewarded one pays after a wait.</summary>
public sealed partial class AdSheet : Component
{
    public const float RewardSeconds = 5;

    private readonly StandInAd _ad;
    private readonly StandInSheet _sheet;

    private AdSheet(StandInAd ad)
    {
        _ad = ad;
        // OpenSheet reads _ad to choose the layout, so _ad has to be set first.
        _sheet = OpenSheet();
    }

    private bool IsRewarded => _ad.Info.Format == AdFormat.Rewarded;

    internal static AdSheet Open(StandInAd ad)
    {
        var adSheet = new AdSheet(ad);
        return adSheet._sheet.Node.Attach(adSheet);
    }

    protected override void OnFirstFrame()
    {
        if (IsRewarded)
        {
            StartRoutine(PlayToTheEnd());
        }
    }

    private IEnumerator PlayToTheEnd()
    {
        // Counts unscaled time, so the wait doesn't depend on the game's time scale.
        for (var left = RewardSeconds; left > 0; left -= Time.UnscaledDeltaTime)
        {
            ShowTimeLeft(left);
            yield return null;
        }

        ShowFinished();
        _ad.Callbacks.ReceivedReward?.Invoke(_ad.Info);
    }

    private void Close()
    {
        _sheet.Close();
        _ad.Callbacks.Hidden?.Invoke(_ad.Info);
    }
}
