/*
 * Keeps a list of scenes loaded for levels and swaps its tail by a routine: the newest scenes are
 * unloaded down to an index, then the next one is loaded and made active. The permanent scenes are
 * loaded on the first frame and stay outside that list. Once that frame ends, the level system is
 * asked for the first level. Load and unload notices from Scenes are passed on as events, the
 * game-scene event ahead of the general one.
 */
namespace ZuboGames.Systems.SceneLoading;

/// <summary>Loads the permanent scenes and the first level at start, and a fresh game scene for every level.</summary>
/// <param name="gameSceneAssets">Makes the object that joins each game scene once it has loaded.</param>
public sealed class SceneSystem(
    IReadOnlyList<string> permanentScenes, IReadOnlyList<string> gameScenes, Func<Node> gameSceneAssets) : BaseSystem<SceneSystem>
{
    /// <summary>
    /// Oldest first. With three entries and index 1, LoadAdditively removes the third, then the
    /// second, and the new scene becomes the second entry.
    /// </summary>
    private readonly List<string> _activeScenes = [];
    private Node? _gameSceneAssets;

    /// <summary>The paths of the scenes that count as game scenes; the first holds the level.</summary>
    public IReadOnlyList<string> GameScenes => gameScenes;

    public static bool IsSceneOpen(string sceneNameOrPath) => Scenes.FindOpen(sceneNameOrPath) is not null;

    public static bool IsSceneValid(string sceneNameOrPath) => Scenes.IsDefined(sceneNameOrPath);

    /// <summary>Over the next frames, replaces what was loaded at and after the index with this scene.</summary>
    public void LoadScene(string sceneName, int sceneOrderIndex = 0, Action? onSceneLoaded = null)
    {
        if (IsSceneValid(sceneName))
        {
            StartRoutine(LoadAdditively(sceneName, sceneOrderIndex, onSceneLoaded));
        }
        else
        {
            Log.Warning($"{sceneName} is not a valid scene!");
        }
    }

    protected override void Initialize()
    {
        Log.Info("#SCENE SYSTEM#, Scene System is initializing...");
        Scenes.Loaded += OnAnySceneLoaded;
        Scenes.Unloaded += OnAnySceneUnLoaded;
        Log.Info("#SCENE SYSTEM#, Scene System is initializied.");
    }

    protected override void DeInitialize()
    {
        Scenes.Loaded -= OnAnySceneLoaded;
        Scenes.Unloaded -= OnAnySceneUnLoaded;
    }

    protected override void OnFirstFrame()
    {
        Log.Info("SCENE SYSTEM#, Scene System is starting...");
        // A scene that is already open is skipped, so it is not loaded twice; an undefined one is
        // skipped without a warning.
        foreach (var scene in permanentScenes.Where(scene => !IsSceneOpen(scene) && IsSceneValid(scene)))
        {
            Scenes.Load(scene, SceneMode.Additive);
        }

        StartRoutine(LateInitialize());
        Log.Info("SCENE SYSTEM#, Scene System is started.");
    }

    private static IEnumerator LateInitialize()
    {
        yield return Wait.EndOfFrame;
        Log.Info("SCENE SYSTEM#, Configuring and loading level...");
        Zubo.GetSystem<LevelSystem>().ConfigureAndLoadLevel();
        Log.Info("SCENE SYSTEM#, Configured and loaded level.");
    }

    private IEnumerator LoadAdditively(string sceneName, int sceneOrderIndex, Action? onSceneLoaded)
    {
        _gameSceneAssets?.DestroyNow();
        while (_activeScenes.Count > sceneOrderIndex)
        {
            var newest = Scenes.FindOpen(_activeScenes[^1]);
            // The entry goes even when its scene is no longer open, so each pass shortens the list
            // and the loop ends.
            _activeScenes.RemoveAt(_activeScenes.Count - 1);
            if (newest is not null)
            {
                yield return Scenes.UnloadSoon(newest);
            }
        }

        yield return Scenes.LoadSoon(sceneName, SceneMode.Additive);
        _activeScenes.Add(sceneName);
        Scenes.Active = Scenes.FindOpen(sceneName)!;
        _gameSceneAssets = gameSceneAssets().Spawn();
        // Runs last, when the new scene is active and its assets object has been spawned.
        onSceneLoaded?.Invoke();
    }

    private void OnAnySceneLoaded(Scene scene)
    {
        // Compared by path, so a bare scene name in the list would not match and only the general
        // event would be sent.
        if (gameScenes.Contains(scene.Path))
        {
            GameSceneLoadedEvent.Create(scene).Send();
        }

        SceneLoadedEvent.Create(scene).Send();
    }

    private void OnAnySceneUnLoaded(Scene scene)
    {
        if (gameScenes.Contains(scene.Path))
        {
            GameSceneUnloadedEvent.Create(scene).Send();
        }

        SceneUnloadedEvent.Create(scene).Send();
    }
}
