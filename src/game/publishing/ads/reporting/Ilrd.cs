using System.Text.Json;

namespace NimbelSDK;

/// <summary>The record that goes to the backend with each step in the life of an ad.</summary>
internal sealed record Ilrd(string AdUnitId, string AdFormat, int CycleId)
{
    public Ilrd(string adUnitId, AdFormat format, int cycleId) : this(adUnitId, TextOf(format), cycleId)
    {
    }

    public double? Revenue { get; init; }
    public string? NetworkName { get; init; }
    public string? Placement { get; init; }
    public string? NetworkPlacement { get; init; }
    public string? CreativeId { get; init; }
    public bool IsReadyToShow { get; init; }
    public string? ErrorMessage { get; init; }
    public string? AdLoadFailInfo { get; init; }

    public static string TextOf(AdFormat format) => format switch
    {
        ZuboGames.Platform.Ads.AdFormat.Interstitial => "Fullscreen",
        ZuboGames.Platform.Ads.AdFormat.Rewarded => "Rewarded Video",
        _ => "Banner",
    };

    public Ilrd With(AdInfo ad) => this with
    {
        Revenue = ad.Revenue,
        NetworkName = ad.NetworkName,
        Placement = ad.Placement,
        NetworkPlacement = ad.NetworkPlacement,
        CreativeId = ad.CreativeId,
    };

    public Ilrd With(AdError error) => this with { ErrorMessage = error.Message, AdLoadFailInfo = error.LoadFailureInfo };

    public string ConvertToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
