namespace ZuboGames.Systems.Events;

/// <summary>
/// A component whose bus handlers end with it: those of a component when it is disabled, those of a service when it is
/// destroyed.
/// </summary>
public abstract class ListeningComponent : Component
{
    private Action? _stopListening;

    /// <summary>Whether the handlers outlive a disable, as a service's must, since it subscribes only once.</summary>
    private protected virtual bool ListensWhileDisabled => false;

    protected void Listen<T>(Action<T> handler) where T : CustomEvent
    {
        EventManager.RegisterHandler(handler);
        _stopListening += () => EventManager.UnregisterHandler(handler);
    }

    protected override void OnDisable()
    {
        if (!ListensWhileDisabled)
        {
            StopListening();
        }
    }

    private protected void StopListening()
    {
        _stopListening?.Invoke();
        _stopListening = null;
    }
}
