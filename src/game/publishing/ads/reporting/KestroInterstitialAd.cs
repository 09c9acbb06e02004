/*
 * Remembers where an interstitial was asked for, so that Placement, built afresh at each read,
 * gives revenue attribution the source of the latest ShowCalled, or an empty one before it.
 */
using static ZuboGames.Systems.Publishing.ShowInterstitialAdEvent;

namespace NimbelSDK;

/// <summary>The tracker of an interstitial.</summary>
internal sealed class KestroInterstitialAd() : AdTracker("ad_placement_interstitial_ad_")
{
    private string _source = "";

    public override IEnumerable<(string Key, string Value)> Placement => [("ad_placement_source", _source)];

    public void ShowCalled(InterstitialAdSource source)
    {
        // Set before Send, so that a read of Placement during the send would find the new source.
        _source = source.ToString().ToSnakeCase();
        Send("show_called");
    }

    public void VideoClosed() => Send("closed", Result.Success);
}
