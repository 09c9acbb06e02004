namespace ZuboGames.Platform.Ads;

public enum AdFormat { Interstitial, Rewarded, Banner }

/// <summary>One ad, and what showing it earns in US dollars.</summary>
public sealed record AdInfo(
    AdFormat Format,
    string AdUnit,
    string NetworkName,
    string NetworkPlacement,
    string Placement,
    string CreativeId,
    double Revenue);

/// <summary>Why an ad could not be loaded or displayed.</summary>
public sealed record AdError(string AdUnit, string Message, string LoadFailureInfo = "");

/// <summary>What the mediation tells of an ad. A rewarded one is displayed, may then give its reward, and is hidden.</summary>
/// <remarks>A banner counts as displayed when it expands over the screen, and as hidden when it collapses again.</remarks>
public sealed record AdCallbacks(
    Action<AdInfo> Loaded,
    Action<AdError> LoadFailed,
    Action<AdInfo> Clicked,
    Action<AdInfo> RevenuePaid)
{
    public Action<AdInfo>? Displayed { get; init; }

    public Action<AdError>? DisplayFailed { get; init; }

    public Action<AdInfo>? ReceivedReward { get; init; }

    public Action<AdInfo>? Hidden { get; init; }
}
