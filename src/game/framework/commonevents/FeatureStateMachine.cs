using Stateless;

namespace ZuboGames.Systems.CommonEvents;

/// <summary>The state machine of a live feature. It enters its saved state one frame after it is made.</summary>
/// <remarks>A trigger fired from inside an enter step is carried out at once, before that step goes on.</remarks>
public abstract class FeatureStateMachine<TState, TTrigger> : IDisposable
    where TState : struct, Enum
    where TTrigger : struct, Enum
{
    private readonly StateMachine<TState, TTrigger> _machine;
    private readonly Dictionary<TState, FeatureState> _states = [];
    private readonly Dictionary<(TState, TTrigger), Func<bool>> _transitions = [];
    private readonly CancellationTokenSource _life = new();
    private readonly string _logTag;
    private Action? _stopListening;

    // Kept apart from the table, since a lookup by an enum key may allocate, and this one is made every frame.
    private FeatureState? _active;

    /// <param name="logTag">Opens the log lines, as in "#LEAGUE STATE#".</param>
    /// <param name="startState">A saved value that names no state stands for the first one.</param>
    protected FeatureStateMachine(string logTag, TState startState)
    {
        _logTag = logTag;
        ActiveStateName = startState;
        _machine = new StateMachine<TState, TTrigger>(
            () => ActiveStateName, state => ActiveStateName = state, FiringMode.Immediate);
        _machine.OnTransitionCompleted(_ => OnStateChanged(ActiveStateName));
        StartNextFrame().Forget();
    }

    public TState ActiveStateName { get; private set; }

    /// <summary>
    /// Takes a machine of these kinds that nobody keeps through one change, so that the runtime has laid out the code and
    /// types that the library and this class use for them before the feature's first change, which would otherwise pay for
    /// it in its frame: the start of a race, say, or a league's first board. It touches no world, and may run on any thread.
    /// </summary>
    public static void Rehearse()
    {
        var (states, triggers) = (Enum.GetValues<TState>(), Enum.GetValues<TTrigger>());
        if (states.Length == 0 || triggers.Length == 0)
        {
            return;
        }

        var (from, to, trigger) = (states[0], states[^1], triggers[0]);
        var current = from;
        var machine = new StateMachine<TState, TTrigger>(() => current, state => current = state, FiringMode.Immediate);
        machine.OnTransitionCompleted(_ => { });
        var configuration = machine.Configure(from).OnEntry(() => { }).OnExit(() => { });
        _ = from.Equals(to) ? configuration.PermitReentry(trigger) : configuration.Permit(trigger, to);
        machine.Configure(to).OnEntry(() => { }).OnExit(() => { });
        var transitions = new Dictionary<(TState, TTrigger), Func<bool>> { [(from, trigger)] = () => true };
        if (transitions.TryGetValue((from, trigger), out var shouldTransition) && shouldTransition())
        {
            machine.Fire(trigger);
        }

        _ = new Dictionary<TState, FeatureState>().GetValueOrDefault(current);
    }

    /// <summary>The start state has been entered.</summary>
    public bool IsInitialized { get; private set; }

    public void Tick()
    {
        if (IsInitialized)
        {
            _active?.OnLogic();
        }
    }

    public void Dispose()
    {
        IsInitialized = false;
        _stopListening?.Invoke();
        _life.Cancel();
        _states.GetValueOrDefault(ActiveStateName)?.Abandon();
        GC.SuppressFinalize(this);
    }

    /// <summary>Saves the state, just before its enter step.</summary>
    protected abstract void OnEntering(TState state);

    /// <summary>Announces the state, after every change and after the start.</summary>
    protected abstract void OnStateChanged(TState state);

    protected void AddState(TState name, FeatureState state)
    {
        _states.Add(name, state);
        _machine.Configure(name).OnEntry(() => Enter(name)).OnExit(() => Exit(state));
    }

    /// <param name="sideEffects">Run before the old state's exit step.</param>
    protected void AddTransition(TTrigger trigger, TState from, TState to, Action? sideEffects = null) =>
        AddRefusableTransition(trigger, from, to, () =>
        {
            sideEffects?.Invoke();
            return true;
        });

    /// <param name="shouldTransition">Runs the side effects, and answers false to stay in the old state.</param>
    protected void AddRefusableTransition(TTrigger trigger, TState from, TState to, Func<bool> shouldTransition)
    {
        _transitions.Add((from, trigger), shouldTransition);
        _ = from.Equals(to) ? _machine.Configure(from).PermitReentry(trigger) : _machine.Configure(from).Permit(trigger, to);
    }

    /// <summary>Fires the trigger that each such event on the bus asks for.</summary>
    protected void FireOn<TEvent>(Func<TEvent, TTrigger> triggerOf) where TEvent : CustomEvent
    {
        Action<TEvent> handler = request => Fire(triggerOf(request));
        EventManager.RegisterHandler(handler);
        _stopListening += () => EventManager.UnregisterHandler(handler);
    }

    /// <summary>A trigger with no transition from the active state does nothing.</summary>
    protected void Fire(TTrigger trigger)
    {
        var from = ActiveStateName;
        if (IsInitialized && _transitions.TryGetValue((from, trigger), out var shouldTransition)
            && shouldTransition() && from.Equals(ActiveStateName))
        {
            _machine.Fire(trigger);
        }
    }

    private async Task StartNextFrame()
    {
        await Wait.NextFrame.Unless(_life.Token);
        ActiveStateName = _states.ContainsKey(ActiveStateName) ? ActiveStateName : default;
        IsInitialized = true;
        Enter(ActiveStateName);
        OnStateChanged(ActiveStateName);
    }

    private void Enter(TState name)
    {
        var state = _active = _states[name];
        Log.Info($"{_logTag}, Entered new state : [{state.GetType().Name}]");
        OnEntering(name);
        state.Enter();
    }

    private void Exit(FeatureState state)
    {
        Log.Info($"{_logTag}, Exit state : [{state.GetType().Name}]");
        state.Exit();
    }
}
