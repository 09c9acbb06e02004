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
