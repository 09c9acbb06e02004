namespace ZuboGames.Systems.SceneLoading;

/// <summary>The scene that holds a level has loaded.</summary>
public sealed record GameSceneLoadedEvent(Scene Scene) : CustomEvent
{
    public static GameSceneLoadedEvent Create(Scene scene) => new(scene);
}

/// <summary>Some scene has loaded.</summary>
public sealed record SceneLoadedEvent(Scene Scene) : CustomEvent
{
    public static SceneLoadedEvent Create(Scene scene) => new(scene);
}

/// <summary>The scene that held a level is gone.</summary>
public sealed record GameSceneUnloadedEvent(Scene Scene) : CustomEvent
{
    public static GameSceneUnloadedEvent Create(Scene scene) => new(scene);
}

/// <summary>Some scene is gone.</summary>
public sealed record SceneUnloadedEvent(Scene Scene) : CustomEvent
{
    public static SceneUnloadedEvent Create(Scene scene) => new(scene);
}
