namespace NimbelSDK;

/// <summary>Stands in for the service that attributes installs and revenue to campaigns.</summary>
public sealed class AttributionAdapter
{
    /// <summary>The tokens of the milestones that were reached.</summary>
    public Recording<string> Tokens { get; } = [];

    public Recording<AdRevenue> AdRevenues { get; } = [];

    /// <summary>The service's own id for this device; null until it has answered.</summary>
    public string? Adid { get; set; } = "local";

    public sealed record AdRevenue(AdInfo Ad, string Currency, IReadOnlyDictionary<string, string> Parameters);
}
