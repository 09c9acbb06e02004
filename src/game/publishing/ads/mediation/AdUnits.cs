namespace KestroGames.Advertisements;

/// <summary>The ad units of this build. Price floors are listed from the highest down.</summary>
public static class AdUnits
{
    public const string Banner = "banner";
    public const string Interstitial = "interstitial";
    public const string Rewarded = "rewarded";

    public static IReadOnlyList<string> InterstitialFloors { get; } =
        ["interstitial-high", "interstitial-mid", "interstitial-normal"];

    public static IReadOnlyList<string> RewardedFloors { get; } = ["rewarded-high", "rewarded-mid", "rewarded-normal"];
}
