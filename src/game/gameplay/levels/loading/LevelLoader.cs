namespace ZuboGames.Systems.Levels;

/// <summary>Replaces the board by a level's, behind the loading window.</summary>
public sealed class LevelLoader : Component
{
    private LevelData? _nextLevel;
    private CustomLevelController? _customLevelController;

    public bool IsLoading { get; private set; }

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    private static LoadingWindow? Cover => Zubo.GetSystem<WindowSystem>().ForceGet<LoadingWindow>();

    /// <summary>Starts a load. Asked again before that has ended, the loader ends up with the level asked for last.</summary>
    public void LoadLevel(LevelData level)
    {
        _nextLevel = level;
        if (!IsLoading)
        {
            IsLoading = true;
            StartRoutine(CoverAndTearDown());
        }
    }

    protected override void OnDisable() => StopRoutines();

    // For the first level the cover is made opaque, and needs no fade.
    private IEnumerator CoverAndTearDown()
    {
        yield return Cover?.AppearLoadingWindow(_customLevelController is null ? LoadingType.None : LoadingType.InOnly);
        yield return TearDown();
    }

    private IEnumerator TearDown()
    {
        if (_customLevelController is { } previous)
        {
            yield return previous.UnLoadLevelAssetsAndConfiguration();
            previous.Node.DestroyNow();
        }

        yield return Zubo.GetSystem<AppSystem>().CleanMemory();
        Levels.LevelUnLoaded();
        yield return null;
        var scenes = Zubo.GetSystem<SceneSystem>();
        scenes.LoadScene(scenes.GameScenes[0], 0, () => StartRoutine(BuildNextLevel()));
    }

    private IEnumerator BuildNextLevel()
    {
        var level = _nextLevel!;
        _customLevelController = new CustomLevelController(level);
        Node.Of(_customLevelController).Spawn();
        yield return _customLevelController.LoadLevelAssetsAndConfiguration();
        if (_nextLevel != level)
        {
            yield return TearDown();
            yield break;
        }

        IsLoading = false;
        Levels.LevelLoaded(level);
        if (!IsLoading)
        {
            yield return Cover?.DisappearLoadingWindow(LoadingType.OutOnly);
        }
    }
}
