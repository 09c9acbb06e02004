namespace ZuboGames.Systems.GameStates;

/// <summary>One stage in the life of a level.</summary>
public abstract class BaseGameState
{
    /// <summary>True from the state's start until its stop begins.</summary>
    public bool IsStateActive { get; private set; }

    public void Start()
    {
        IsStateActive = true;
        InvokeStateStartEvent();

        // A handler of the event may have moved the game on already, and this state's window would then never be hidden.
        if (IsStateActive)
        {
            OnStateStart();
        }
    }

    public void Stop()
    {
        IsStateActive = false;
        OnStateStop();
    }

    protected static void ShowWindow<T>() where T : BaseWindow => Zubo.GetSystem<WindowSystem>().ForceGet<T>().Show();

    protected static void HideWindow<T>() where T : BaseWindow =>
        Zubo.GetSystem<WindowSystem>().Get<T>()?.Disappear(disActivate: true);

    protected abstract void InvokeStateStartEvent();

    protected virtual void OnStateStart() { }

    protected virtual void OnStateStop() { }
}
