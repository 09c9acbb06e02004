namespace ZuboGames.Systems;

/// <summary>The base of every service.</summary>
/// <typeparam name="T">The service's own class, under which it is registered.</typeparam>
public abstract class BaseSystem<T> : ListeningComponent, ISystem where T : BaseSystem<T>
{
    private bool _isInitialized;

    public void Init()
    {
        if (_isInitialized)
        {
            return;
        }

        _isInitialized = true;
        Zubo.AddSystem((T)this);
        Initialize();
    }

    /// <summary>Runs once. The service is already registered, so those it calls may call it back.</summary>
    protected virtual void Initialize() { }

    /// <summary>Runs when the service is destroyed while the game goes on; never at quit.</summary>
    protected virtual void DeInitialize() { }

    /// <summary>A service subscribes once, in <see cref="Initialize"/>, and hears until it is destroyed.</summary>
    private protected sealed override bool ListensWhileDisabled => true;

    protected override void OnDestroy()
    {
        if (_isInitialized && Zubo.HasInstance)
        {
            Zubo.RemoveService<T>();
            DeInitialize();
            StopListening();
        }
    }
}
