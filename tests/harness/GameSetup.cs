using System.Text.Json.Nodes;

namespace PrismPush.Harness;

/// <summary>The circumstances in which a <see cref="TestGame"/> starts.</summary>
public sealed partial record GameSetup
{
    public int Seed { get; init; } = 1;

    /// <summary>A Monday morning, unless the script needs another time.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>The version that the game takes itself for, if not its own.</summary>
    public string? AppVersion { get; init; }

    /// <summary>Whether the game collects its garbage where the program would; runs that share a process leave it out.</summary>
    public bool CollectsGarbage { get; init; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>Remote keys laid over the shipped ones, as by the --config option.</summary>
    public JsonObject RemoteKeys { get; init; } = [];

    /// <summary>What the save file holds before the first run, by save key.</summary>
    public Dictionary<string, object?> Save { get; init; } = [];

    /// <summary>Runs once, in the first run's world before it boots: the place to write preferences and files.</summary>
    public Action<TestGame>? Prepare { get; init; }

    /// <summary>Fills each run's world in place of the game's own boot.</summary>
    public Action<World>? Boot { get; init; }
}
