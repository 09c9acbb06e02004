namespace ZuboGames.Platform.Ads;

/// <summary>The outside service that finds and shows ads. It never answers within the call that asked.</summary>
public interface IAdMediation
{
    /// <summary>The version of its adapter for each network that it asks, by the network's name.</summary>
    IReadOnlyDictionary<string, string> NetworkVersions { get; }

    /// <summary>Passes on a setting, for one ad unit or for the whole service.</summary>
    void SetParameter(string key, string value, string? adUnit = null);

    void InitializeSdk(Action onReady);

    /// <summary>Loads an ad; all that later happens to it is told to the callbacks.</summary>
    void Load(AdFormat format, string adUnit, AdCallbacks callbacks);

    bool IsReady(string adUnit);

    /// <summary>Shows a full-screen ad, which uses it up.</summary>
    void Show(string adUnit);

    void ShowBanner(string adUnit);

    void HideBanner(string adUnit);
}
