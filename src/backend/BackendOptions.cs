using System.Security.Cryptography;

namespace PrismPush.Backend;

/// <summary>What a backend is started with.</summary>
public sealed class BackendOptions
{
    /// <summary>The environment variable from which a game and a backend that run apart both take the secret.</summary>
    public const string SecretVariable = "PRISMPUSH_GAME_SECRET";

    public const string DefaultGameId = "prism-push";

    /// <summary>The folder that holds the database.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The key with which the game signs its requests.</summary>
    public required string Secret { get; init; }

    public string GameId { get; init; } = DefaultGameId;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The loopback port to listen on; 0 takes any free one.</summary>
    public int Port { get; init; }

    /// <summary>The JSON object of remote keys to serve. It is read for each request, so it can be edited live.</summary>
    public string RemoteConfigFile { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "remote-config.json");

    /// <summary>Told of the backend's own faults, from any thread. Refused requests are not faults.</summary>
    public Action<string> ReportFault { get; init; } = Console.Error.WriteLine;

    /// <summary>Makes a secret for a game and a backend that share a process.</summary>
    public static string NewSecret() => RandomNumberGenerator.GetHexString(64, lowercase: true);
}
