namespace ZuboGames.Systems;

/// <summary>A component of which a run has one; a second one destroys itself.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static readonly PerRun<SceneSingleton<T>?> Instance = new();

    private bool _isShuttingDown;

    /// <summary>False before the instance wakes, and from the moment it is destroyed or the game quits.</summary>
    public static bool HasInstance => Instance.Value is { } instance && !instance._isShuttingDown;

    protected abstract void Initialize();

    protected sealed override void OnWake()
    {
        if ((Instance.Value ??= this) == this)
        {
            Initialize();
            return;
        }

        Log.Error($"Another instance of '{typeof(T).Name}' already exists! Destroying self...");
        DestroyNow();
    }

    protected sealed override void OnQuit() => _isShuttingDown = true;

    protected sealed override void OnDestroy() => _isShuttingDown = true;
}
