namespace NimbelSDK;

/// <summary>The ads' adapter of the SDK core, through which they reach its outside services.</summary>
internal sealed class KestroNimbelManager
{
    private const string Tag = "FIREBASE";

    /// <summary>Introduces the player and the ad networks to the analytics service and the crash reporter.</summary>
    public void StartReporting(IReadOnlyDictionary<string, string> networkVersions)
    {
        var core = NimbelCore.Instance;
        var instanceId = core.Analytics.InstanceId;
        NimbelLog.Log(Tag, "Firebase initialized successfully");
        Nimbel.Event("nimbel_firebase_user_id", Nimbel.NoLevel, ZuboEvent.Params.New().Set("firebaseId", instanceId));
        NimbelLog.Log(Tag, $"Firebase Analytics Instance ID: {instanceId}");

        core.Crashes.UserId = core.UserId;
        foreach (var (network, version) in networkVersions)
        {
            core.Crashes.Keys[$"max_network_{network.ToLowerInvariant()}_android_adapter"] = version;
        }

        if (RemoteConfig.GetInstance().UserTag is { Length: > 0 } userTag)
        {
            core.Crashes.Keys["user_tag"] = userTag;
        }
    }
}
