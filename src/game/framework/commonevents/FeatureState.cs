using System.Diagnostics.CodeAnalysis;

namespace ZuboGames.Systems.CommonEvents;

/// <summary>One state of a <see cref="FeatureStateMachine{TState, TTrigger}"/>.</summary>
[SuppressMessage("Reliability", "CA1001", Justification = "The source that a state owns is freed as the state is left.")]
public abstract class FeatureState
{
    private readonly List<Action> _unsubscriptions = [];
    private CancellationTokenSource? _stay;

    /// <summary>The machine is in this state; an enter step that fired a trigger may find that it no longer is.</summary>
    protected bool IsActive => _stay is not null;

    /// <summary>Cancelled when the state is left.</summary>
    protected CancellationToken Stay => _stay?.Token ?? new CancellationToken(true);

    protected virtual void OnEnter() { }

    /// <summary>Called every frame while the state is active.</summary>
    protected internal virtual void OnLogic() { }

    protected virtual void OnExit() { }

    /// <summary>Hears an event until the state is left.</summary>
    protected void Listen<T>(Action<T> handler) where T : CustomEvent
    {
        if (IsActive)
        {
            EventManager.RegisterHandler(handler);
            _unsubscriptions.Add(() => EventManager.UnregisterHandler(handler));
        }
    }

    internal void Enter()
    {
        _stay = new CancellationTokenSource();
        OnEnter();
    }

    internal void Exit()
    {
        OnExit();
        Abandon();
    }

    internal void Abandon()
    {
        // Tokens already handed out stay cancelled once their source is freed.
        using var stay = _stay;
        stay?.Cancel();
        _stay = null;
        _unsubscriptions.ForEach(unsubscribe => unsubscribe());
        _unsubscriptions.Clear();
    }
}
