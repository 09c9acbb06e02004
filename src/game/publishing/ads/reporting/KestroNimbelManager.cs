/*
 * Hands the player's identity, the ad network versions and the consent answers to the analytics
 * service and the crash reporter of NimbelCore. StartReporting runs three steps in a fixed order:
 * analytics collection, crash report details, then consent, whose answers therefore come last. A
 * missing user id, tag or consent answer is skipped, which leaves that setting as it was.
 */
namespace NimbelSDK;

/// <summary>The ads' adapter of the SDK core, through which they reach its outside services.</summary>
internal sealed class KestroNimbelManager
{
    private const string Tag = "FIREBASE";

    private static NimbelCore Core => NimbelCore.Instance;

    /// <summary>Introduces the player and the ad networks to the analytics service and the crash reporter.</summary>
    public void StartReporting(IReadOnlyDictionary<string, string> networkVersions)
    {
        StartAnalytics();
        DescribeToCrashReporter(networkVersions);
        ApplyConsent();
    }

    private static void StartAnalytics()
    {
        var instanceId = Core.Analytics.InstanceId;
        Core.Analytics.IsCollectionEnabled = true;
        NimbelLog.Log(Tag, "Firebase initialized successfully");
        Nimbel.Event("nimbel_firebase_user_id", Nimbel.NoLevel, ZuboEvent.Params.New().Set("firebaseId", instanceId));
        NimbelLog.Log(Tag, $"Firebase Analytics Instance ID: {instanceId}");
    }

    private static void DescribeToCrashReporter(IReadOnlyDictionary<string, string> networkVersions)
    {
        if (Core.UserId is { Length: > 0 } userId)
        {
            Core.Crashes.UserId = userId;
        }
        // A network named "Foo" at version 1.2 gives the key max_network_foo_android_adapter with
        // the value 1.2.
        foreach (var (network, version) in networkVersions)
        {
            Core.Crashes.Keys[$"max_network_{network.ToLowerInvariant()}_android_adapter"] = version;
        }

        if (RemoteConfig.GetInstance().UserTag is { Length: > 0 } userTag)
        {
            Core.Crashes.Keys["user_tag"] = userTag;
        }
    }

    private static void ApplyConsent()
    {
        // Needs both the config switch and a known answer; a null answer leaves the consent types
        // untouched.
        if (AdConfig.ConsentModeV2 && Core.Consent.AnalyticsConsent is { } isGranted)
        {
            // The player gives a single yes or no, which is copied to each consent type.
            foreach (var type in Enum.GetValues<AnalyticsAdapter.ConsentType>())
            {
                Core.Analytics.Consents[type] = isGranted;
            }
        }

        // Does not depend on the ConsentModeV2 switch above; a null answer leaves crash collection
        // as it is.
        if (Core.Consent.CrashReportingConsent is { } mayReport)
        {
            Core.Crashes.IsCollectionEnabled = mayReport;
        }
    }
}
