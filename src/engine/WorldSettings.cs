using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace PrismPush.Engine;

/// <summary>What a host decides about a run.</summary>
public sealed record WorldSettings
{
    /// <summary>The folder in which the game keeps its files between runs.</summary>
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    public string AppVersion { get; init; } = typeof(World).Assembly.GetName().Version!.ToString(3);

    /// <summary>
    /// The clock is simulated: an errand is finished before the game goes on, so that a run repeats from its seed,
    /// and writes do not wait for the disk.
    /// </summary>
    public bool IsSimulated { get; init; }

    /// <summary>
    /// The game collects its garbage where it chooses to, between two levels. Simulated runs that share a process leave it out
    /// unless they ask for it, since they would hold each other up.
    /// </summary>
    public bool CollectsGarbage { get; init; } = true;

    /// <summary>Is told the name of each data file that a write has just replaced, for a host that counts writes.</summary>
    public Action<string>? FileReplaced { get; init; }
}
