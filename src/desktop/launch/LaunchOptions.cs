using System.Text.Json.Nodes;

namespace PrismPush.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    public required string DataFolder { get; init; }

    /// <summary>The window's first size; null for the usual one, or what fits the monitor.</summary>
    public PixelSize? Size { get; init; }

    /// <summary>Remote keys laid over the shipped ones.</summary>
    public JsonObject RemoteKeys { get; init; } = [];

    /// <summary>The time at which the clock starts; null for the real one.</summary>
    public DateTimeOffset? Now { get; init; }

    /// <summary>A backend to use in place of the embedded one.</summary>
    public Uri? BackendAddress { get; init; }

    /// <summary>Whether to play with no backend at all.</summary>
    public bool IsOffline { get; init; }

    /// <summary>Whether the terminal shows the whole log, rather than its warnings and errors.</summary>
    public bool IsVerbose { get; init; }
}
