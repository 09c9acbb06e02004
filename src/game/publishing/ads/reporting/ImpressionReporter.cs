/*
 * Fans the revenue of one ad impression out to attribution, revenue forwarding, the lifetime value
 * manager, analytics and the social ads service. LogRevenue is the entry point: it marks the
 * impression on the tracker first, if there is one, and the two parameter builders turn the same
 * AdInfo into what attribution and analytics take. Call it once per impression, as each call adds
 * the revenue to the running totals again.
 */
namespace NimbelSDK;

/// <summary>Tells everyone who counts revenue what one showing of an ad has earned.</summary>
internal sealed class ImpressionReporter
{
    private const string Currency = "USD";
    private const string Platform = "applovin_max";

    /// <summary>
    /// The threshold and percentage are read when the reporter is built, so a later change in
    /// AdConfig does not reach this instance.
    /// </summary>
    private readonly RevenueForwardingUtils _forwarding = new(AdConfig.ForwardingThreshold, AdConfig.ForwardingPercentage);

    private static NimbelCore Core => NimbelCore.Instance;

    /// <param name="tracker">A banner has none.</param>
    public void LogRevenue(AdInfo ad, AdTracker? tracker)
    {
        tracker?.Impression();
        Core.Attribution.AdRevenues.Add(new(ad, Currency, AttributionParameters(ad, tracker)));
        _forwarding.UpdateRevenue(ad.Revenue);
        LtvManager.GetInstance().UpdateRevenue((float)ad.Revenue);

        var impression = AnalyticsParameters(ad);
        Core.Analytics.Impressions.Add(new("ad_impression", impression));
        Core.Analytics.Impressions.Add(new("custom_ad_impression", impression));
        Core.SocialAds.AppEvents.Add(new("AdImpression", (float)ad.Revenue, Currency));
    }

    private static Dictionary<string, string> AttributionParameters(AdInfo ad, AdTracker? tracker)
    {
        (string Key, string Value)[] tracked = tracker is null ? [] : [("ad_uuid", tracker.AdUuid), .. tracker.Placement];
        // ToDictionary throws on a repeated key, so placement keys must differ from each other and
        // from ad_uuid; the keys below are set by indexer and would overwrite instead.
        return new(tracked.ToDictionary())
        {
            ["ad_format"] = Ilrd.TextOf(ad.Format),
            ["network_placement"] = ad.NetworkPlacement,
            ["creative_id"] = ad.CreativeId,
        };
    }

    private static Dictionary<string, object> AnalyticsParameters(AdInfo ad) => new()
    {
        ["ad_platform"] = Platform,
        ["ad_source"] = ad.NetworkName,
        ["ad_unit_name"] = ad.AdUnit,
        ["ad_format"] = Ilrd.TextOf(ad.Format),
        ["value"] = ad.Revenue,
        ["currency"] = Currency,
    };
}
