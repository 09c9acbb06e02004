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

    public string ConvertToJson() => ConvertToJson(this);

    /// <summary>The JSON text of a record, or of a text that is already JSON; the empty text if it cannot be written.</summary>
    public static string ConvertToJson<T>(T value)
    {
        try
        {
            return JsonSerializer.Serialize(value, JsonSerializerOptions.Web);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or JsonException)
        {
            NimbelLog.LogError("AD", $"An ad event cannot be written as JSON: {error}");
            return "";
        }
    }
}
