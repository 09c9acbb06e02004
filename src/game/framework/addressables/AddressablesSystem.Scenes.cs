namespace ZuboGames.Systems.AddressableSystem;

// A scene's key is its path or its name.
public sealed partial class AddressablesSystem
{
    private readonly OrderedDictionary<string, Scene> _loadedScenes = [];
    private readonly HashSet<string> _busyScenes = [];

    /// <summary>Gives null for a scene that is loaded or loading already, or that does not exist.</summary>
    public async Task<Scene?> LoadSceneAsync(string addressablesKey, SceneMode mode, Action<float>? onProgress = null)
    {
        if (_loadedScenes.ContainsKey(addressablesKey) || _busyScenes.Contains(addressablesKey))
        {
            Log.Warning("Tried to load, loaded scene!");
            return null;
        }

        await TakeTimeOver(addressablesKey, onProgress);
        if (!Scenes.IsDefined(addressablesKey))
        {
            Log.Error($"Failed to load scene at with de addressables key: {addressablesKey}");
            return null;
        }

        if (mode == SceneMode.Single)
        {
            _loadedScenes.Clear();
        }

        return _loadedScenes[addressablesKey] = Scenes.Load(addressablesKey, mode);
    }

    /// <summary>The last scene that was loaded here always stays.</summary>
    public async Task UnloadSceneAsync(string addressablesKey, Action<float>? onProgress = null)
    {
        if (_loadedScenes.Count > 1 && _loadedScenes.Remove(addressablesKey, out var scene))
        {
            await TakeTimeOver(addressablesKey, onProgress);
            Scenes.Unload(scene);
        }
    }

    /// <summary>Unloads the scenes in the order in which they came, all but the last.</summary>
    public async Task UnloadAllAddtiveScenesAsync(Action<float>? onProgress = null)
    {
        var keys = _loadedScenes.Keys.SkipLast(1).ToList();
        foreach (var (done, key) in keys.Index())
        {
            await UnloadSceneAsync(key, progress => onProgress?.Invoke((done + progress) / keys.Count));
        }
    }

    private async Task TakeTimeOver(string addressablesKey, Action<float>? onProgress)
    {
        _busyScenes.Add(addressablesKey);
        await Completion(new AssetHandle(() => null), onProgress);
        _busyScenes.Remove(addressablesKey);
    }
}
