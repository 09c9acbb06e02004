using System.Text.Json.Nodes;

namespace NimbelSDK;

/// <summary>What the host tells the SDK. Where it provides none, the game plays with no backend.</summary>
public sealed record NimbelSettings
{
    public const string DefaultLocale = "en_US";

    private const int LargestReply = 8 * 1024 * 1024;

    private static readonly HttpClient SharedHttp = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = LargestReply,
    };

    public HttpClient Http { get; init; } = SharedHttp;

    /// <summary>Gives the backend's address once it has started, on any thread; null when there is none.</summary>
    public Func<Task<Uri>>? FindBackend { get; init; }

    public string GameId { get; init; } = "";

    /// <summary>The key with which requests are signed.</summary>
    public string GameSecret { get; init; } = "";

    /// <summary>The machine's language and region. The backend takes the player's country from it.</summary>
    public string Locale { get; init; } = DefaultLocale;

    /// <summary>Remote keys that hold over whatever the backend or the shipped file says.</summary>
    public JsonObject RemoteKeys { get; init; } = [];

    // A record's own text would show the secret.
    public override string ToString() => GameId;
}
