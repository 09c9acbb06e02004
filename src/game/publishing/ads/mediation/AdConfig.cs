/*
 * Turns remote settings into typed values for the ad layer, with a built-in value to fall back on.
 * The properties read the remote configuration anew on each access, but QXAdvertisementManager
 * copies the unit names and retry periods into its fields when it is made, so a later change to
 * those does not reach it. Price floors need two switches at once: the shared one and the one of
 * the format.
 */
namespace KestroGames.Advertisements;

/// <summary>What the publisher's backend sets for the ad layer; it arrives with the rest of the remote configuration.</summary>
internal static class AdConfig
{
    private static readonly int[] DefaultRetryPeriods = [2, 4, 8, 16];

    public static bool AdsDisabled => Remote.GetBool("ads_disabled", false);

    public static bool CallbackLogs => Remote.GetBool("ad_callback_logs", false);

    public static bool VerboseLogging => Remote.GetBool("veltrum_ads_verbose_logging_enabled", false);

    public static bool SoundFix => Remote.GetBool("sound_fix_enabled", false);

    public static bool ConsentModeV2 => Remote.GetBool("consent_mode_v2_enabled", false);

    public static bool BidFloors => Remote.GetBool("bidfloor_enabled", false);

    public static bool InterstitialBidFloors => BidFloors && Remote.GetBool("bidfloor_int_enabled", false);

    public static bool RewardedBidFloors => BidFloors && Remote.GetBool("bidfloor_rw_enabled", false);

    public static float AttributionIdTimeout => Remote.GetFloat("adjust_adid_timeout", 1);

    public static double ForwardingThreshold => Remote.GetDouble("rev_fw_threshold", 1000);

    public static int ForwardingPercentage => Remote.GetInt("rev_fw_frequency_percentage", 10);

    public static string BannerUnit => Unit("qx_custom_banner_ad_unit_id_android", AdUnits.Banner);

    public static string InterstitialUnit => Unit("qx_custom_interstitial_ad_unit_id_android", AdUnits.Interstitial);

    public static string RewardedUnit => Unit("qx_custom_rewarded_ad_unit_id_android", AdUnits.Rewarded);

    private static RemoteConfig Remote => RemoteConfig.GetInstance();

    /// <summary>The seconds to wait after each failed load in a row.</summary>
    public static IReadOnlyList<int> ReadRetryPeriods()
    {
        var text = Remote.Get("retry_periods", "");
        var periods = text.Split(',', StringSplitOptions.RemoveEmptyEntries);
        // An empty setting passes this test, since it has no entry to fail it, and gets the
        // defaults below without an error.
        if (!periods.All(period => int.TryParse(period, out _)))
        {
            Log.Error($"The ad retry periods \"{text}\" are not whole seconds, so the default ones are used.");
            return DefaultRetryPeriods;
        }

        // The list must not be empty, because Backoff indexes it and divides by its length. "3,,6"
        // gives 3 and 6, while "" and "," give the defaults.
        return periods.Length > 0 ? [.. periods.Select(int.Parse)] : DefaultRetryPeriods;
    }

    private static string Unit(string key, string builtIn) => Remote.Get(key, "") is { Length: > 0 } unit ? unit : builtIn;
}
