/*
 * Names the units and bid slots that AdConfig falls back on and the ad manager hands to its chains
 * and bidders.
 */
namespace KestroGames.Advertisements;

/// <summary>The ad units of this build. Price floors are listed from the highest down.</summary>
public static class AdUnits
{
    public const string Banner = "banner";
    public const string Interstitial = "interstitial";
    public const string Rewarded = "rewarded";
    public const string BidderAppId = "prism-push";

    /// <summary>
    /// Position matters: AdUnitChain starts at the first entry and looks up a name for each in its
    /// own list of three, so showing a fourth floor would throw.
    /// </summary>
    public static IReadOnlyList<string> InterstitialFloors { get; } =
        ["interstitial-high", "interstitial-mid", "interstitial-normal"];

    public static IReadOnlyList<string> RewardedFloors { get; } = ["rewarded-high", "rewarded-mid", "rewarded-normal"];

    public static BidSlot BannerSlot { get; } = new("banner-slot", 320, 50);

    public static BidSlot InterstitialSlot { get; } = new("interstitial-slot", 320, 480);

    public static BidSlot RewardedSlot { get; } = new("rewarded-slot", 320, 480);
}
