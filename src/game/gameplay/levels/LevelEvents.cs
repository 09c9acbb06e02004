namespace ZuboGames.Systems.Levels;

/// <summary>A level has been built completely, and waits for its first touch.</summary>
public sealed record LevelLoadedEvent(ILevel LevelData, object? Reference) : CustomEvent
{
    public static LevelLoadedEvent Create(ILevel levelData, object? reference = null) => new(levelData, reference);
}

/// <summary>The previous board is gone, and the next is about to be built.</summary>
public sealed record LevelUnloadedEvent : CustomEvent
{
    public static LevelUnloadedEvent Create() => new();
}

/// <summary>The board has been mirrored by this scale, for a replay.</summary>
public sealed record LevelSymmetryEvent(Vector3 Scale) : CustomEvent
{
    public static void Create(Vector3 scale) => new LevelSymmetryEvent(scale).Send();
}

/// <summary>The play button of a pop-up that precedes the level was pressed.</summary>
public sealed record PlayLevelEvent : CustomEvent
{
    public static PlayLevelEvent Create() => new();
}

/// <summary>The player bought a continue; whoever caused the failure now repairs it.</summary>
public sealed record LevelContinueEvent(GameEndData GameEndData, int AutoRocketCount) : CustomEvent
{
    public static void Create(GameEndData gameEndData, int autoRocketCount) =>
        new LevelContinueEvent(gameEndData, autoRocketCount).Send();
}
