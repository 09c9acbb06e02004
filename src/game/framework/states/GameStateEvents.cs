namespace ZuboGames.Systems.GameStates;

/// <summary>The game has started, and no level exists yet.</summary>
public sealed record GameInitialEvent(GameInitialState GameInitialState) : CustomEvent
{
    public static GameInitialEvent Create(GameInitialState gameInitialState) => new(gameInitialState);
}

/// <summary>A level waits for its first touch.</summary>
public sealed record GameReadyEvent(GameReadyState GameReadyState) : CustomEvent
{
    public static GameReadyEvent Create(GameReadyState gameReadyState) => new(gameReadyState);
}

/// <summary>Play has begun, or goes on after a continue.</summary>
public sealed record GamePlayingEvent(GamePlayingState GamePlayingState) : CustomEvent
{
    public static GamePlayingEvent Create(GamePlayingState gamePlayingState) => new(gamePlayingState);
}

/// <summary>Play has stopped, for whatever reason.</summary>
public sealed record GamePlayingEndEvent : CustomEvent
{
    public static GamePlayingEndEvent Create() => new();
}

/// <summary>The level is won, and the level counters have already advanced.</summary>
public sealed record GameWonEvent(GameWonState GameState) : CustomEvent
{
    public static GameWonEvent Create(GameWonState gameState) => new(gameState);
}

/// <summary>The level is lost, unless the player buys a continue.</summary>
public sealed record GameFailedEvent(GameFailedState GameState) : CustomEvent
{
    public static GameFailedEvent Create(GameFailedState gameState) => new(gameState);
}

/// <summary>The player left a failed level for the home screen.</summary>
public sealed record GameFailedGaveUpEvent : CustomEvent
{
    public static GameFailedGaveUpEvent Create() => new();
}

/// <summary>The player chose to try a failed level again.</summary>
public sealed record GameFailedRestartedEvent : CustomEvent
{
    public static GameFailedRestartedEvent Create() => new();
}
