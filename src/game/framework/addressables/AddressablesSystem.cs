namespace ZuboGames.Systems.AddressableSystem;

/// <summary>Loads assets and scenes by key, reports progress from 0 to 1, and remembers each load until it is released.</summary>
public sealed partial class AddressablesSystem : BaseSystem<AddressablesSystem>
{
    private readonly List<AssetHandle> _currentOperations = [];

    /// <summary>The finished loads, by the reference, key or collection that each was asked for with.</summary>
    private readonly Dictionary<object, AssetHandle> _loadedAssets = [];

    /// <param name="onLoaded">Gets null for an asset of another type.</param>
    public void LoadAssetAsync<T>(AssetReference reference, Action<T?>? onLoaded, Action<float>? onProgress = null)
        where T : class =>
        StartRoutine(Load(reference, reference.LoadAssetAsync(), result => onLoaded?.Invoke(result as T), onProgress));

    public void LoadAssetAsync<T>(
        IEnumerable<string> keys, Action<IReadOnlyList<T>>? onLoaded, MergeMode mode, Action<float>? onProgress = null) =>
        LoadList(keys, () => LoadAll<T>(KeyedAssets.Locate(keys, mode, typeof(T))), onLoaded, onProgress);

    public void LoadAssetsFromLocationsAsync<T>(
        IEnumerable<AssetLocation> locations, Action<IReadOnlyList<T>>? onLoaded, Action<float>? onProgress = null) =>
        LoadList(locations, () => LoadAll<T>(locations), onLoaded, onProgress);

    public void LoadResourceLocationsAsync<T>(
        IEnumerable<string> keys, Action<IReadOnlyList<AssetLocation>>? onFound, MergeMode mode,
        Action<float>? onProgress = null) =>
        LoadList(keys, () => KeyedAssets.Locate(keys, mode, typeof(T)), onFound, onProgress);

    public void LoadResourceLocationsAsync<T>(
        string key, Action<IReadOnlyList<AssetLocation>>? onFound, Action<float>? onProgress = null) =>
        LoadList(key, () => KeyedAssets.Locate([key], MergeMode.UseFirst, typeof(T)), onFound, onProgress);

    /// <param name="key">The reference, key or collection that the load was asked for with.</param>
    public bool IsLoaded(object key) => _loadedAssets.ContainsKey(key);

    /// <inheritdoc cref="IsLoaded"/>
    public void ReleaseLoadedTargetAsset(object key)
    {
        if (_loadedAssets.Remove(key, out var handle))
        {
            handle.Release();
        }
    }

    public void ReleaseAllLoadedAssets()
    {
        _loadedAssets.Keys.ToList().ForEach(ReleaseLoadedTargetAsset);
        StartRoutine(After(Wait.NextFrame, Zubo.GetSystem<AppSystem>().UnloadUnusedAssets));
    }

    /// <summary>Ends once no scene is loading or unloading; the callback also waits for the assets.</summary>
    public async Task WaitTillAllCurrentOperationsFinish(Action? onFinished)
    {
        await Wait.While(() => _busyScenes.Count > 0).Unless(Lifetime);
        StartRoutine(After(Wait.While(() => _currentOperations.Count > 0), onFinished));
    }

    private static IReadOnlyList<T> LoadAll<T>(IEnumerable<AssetLocation> locations) =>
        [.. locations.Select(location => (T)location.Load())];

    private static IEnumerator After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }

    private static Wait Completion(AssetHandle handle, Action<float>? onProgress) => Wait.Until(() =>
    {
        Log.Guard(onProgress, handle.PercentComplete);
        return handle.IsDone;
    });

    private void LoadList<T>(
        object key, Func<IReadOnlyList<T>> load, Action<IReadOnlyList<T>>? onLoaded, Action<float>? onProgress) =>
        StartRoutine(Load(key, new AssetHandle(load), result => onLoaded?.Invoke((IReadOnlyList<T>)result!), onProgress));

    private IEnumerator Load(object key, AssetHandle handle, Action<object?> onLoaded, Action<float>? onProgress)
    {
        _currentOperations.Add(handle);
        yield return Completion(handle, onProgress);
        _currentOperations.Remove(handle);

        // A key holds one load, so a newer one takes the place of the older.
        var result = handle.Result;
        ReleaseLoadedTargetAsset(key);
        _loadedAssets[key] = handle;
        onLoaded(result);
    }
}
