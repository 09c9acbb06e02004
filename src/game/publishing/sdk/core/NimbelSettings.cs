using System.Text.Json.Nodes;

namespace NimbelSDK;

/// <summary>What the host tells the SDK. Where it provides none, the game plays with no backend.</summary>
public sealed class NimbelSettings
{
    /// <summary>The backend's address, or null for none. It is a task because the backend may still be starting.</summary>
    public Task<Uri>? Backend { get; init; }

    public string GameId { get; init; } = "";

    /// <summary>The key with which requests are signed.</summary>
    public string GameSecret { get; init; } = "";

    /// <summary>Remote keys that hold over whatever the backend or the shipped file says.</summary>
    public JsonObject RemoteKeys { get; init; } = [];
}
