namespace NimbelSDK;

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
