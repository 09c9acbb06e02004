namespace NimbelSDK;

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
