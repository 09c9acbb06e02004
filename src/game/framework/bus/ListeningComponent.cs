namespace ZuboGames.Systems.Events;

/// <summary>A component whose bus handlers, registered when it is enabled, are removed when it is disabled.</summary>
public abstract class ListeningComponent : Component
{
    private Action? _stopListening;

    protected void Listen<T>(Action<T> handler) where T : CustomEvent
    {
        EventManager.RegisterHandler(handler);
        _stopListening += () => EventManager.UnregisterHandler(handler);
    }

    protected override void OnDisable()
    {
        _stopListening?.Invoke();
        _stopListening = null;
    }
}
