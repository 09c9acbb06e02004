namespace NimbelSDK;

/// <summary>Stands in for an outside analytics service.</summary>
public sealed class AnalyticsAdapter
{
    public Recording<Event> Events { get; } = [];

    public Recording<Impression> Impressions { get; } = [];

    public string InstanceId => "local";

    public bool IsCollectionEnabled { get; set; }

    /// <summary>Whether each use of the player's data is granted; a use that is missing was never asked about.</summary>
    public Dictionary<ConsentType, bool> Consents { get; } = [];

    public enum ConsentType { AnalyticsStorage, AdStorage, AdUserData, AdPersonalization }

    public sealed record Event(string Name, int Level, string LevelId, ZuboEvent.Params Parameters);

    public sealed record Impression(string Name, IReadOnlyDictionary<string, object> Parameters);
}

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

/// <summary>Stands in for a social network that aims its ads by what players earn the game.</summary>
public sealed class SocialAdsAdapter
{
    public Recording<AppEvent> AppEvents { get; } = [];

    public sealed record AppEvent(string Name, float Value, string Currency);
}

/// <summary>Stands in for a consent service. Nothing leaves the machine, so it puts no question to the player.</summary>
public sealed class ConsentAdapter
{
    /// <summary>The player forbade, or allowed again, the sale of their data.</summary>
    public event Action<bool>? OnCCPAStateChangeEvent;

    /// <summary>The player gave or withdrew their consent.</summary>
    public event Action<bool>? OnGDPRStateChangeEvent;

    public string Status => "not_required";

    /// <summary>Null while the player has given no answer.</summary>
    public bool? AnalyticsConsent { get; set; }

    /// <inheritdoc cref="AnalyticsConsent"/>
    public bool? CrashReportingConsent { get; set; }

    public void SetDoNotSell(bool doNotSell) => OnCCPAStateChangeEvent?.Invoke(doNotSell);

    public void SetHasUserConsent(bool hasConsent) => OnGDPRStateChangeEvent?.Invoke(hasConsent);
}

/// <summary>Stands in for a crash reporter.</summary>
public sealed class CrashAdapter
{
    public string? UserId { get; set; }

    public bool IsCollectionEnabled { get; set; } = true;

    public Recording<Breadcrumb> Breadcrumbs { get; } = [];

    public Recording<string> NonFatals { get; } = [];

    /// <summary>Values that would go with a crash report.</summary>
    public Dictionary<string, object> Keys { get; } = [];

    public sealed record Breadcrumb(string Level, string Tag, string Message);
}
