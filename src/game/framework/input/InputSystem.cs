namespace ZuboGames.Systems.Inputs;

/// <summary>Turns presses on the board into events, starts play at the first of a level, and keeps the input locks.</summary>
public sealed class InputSystem : BaseSystem<InputSystem>
{
    private readonly List<Component> _inputLockers = [];
    private bool _isFirstInputGiven;

    public bool IsLocked { get; private set; }

    /// <summary>A level is loaded and accepts presses.</summary>
    public bool IsEnabled { get; private set; }

    /// <summary>Takes one lock on behalf of an owner; one that takes two must release two.</summary>
    public void AddInputLocker(Component? locker)
    {
        if (!locker.IsAlive())
        {
            return;
        }

        _inputLockers.Add(locker);
        if (!IsLocked)
        {
            IsLocked = true;
            InputLockedEvent.Create();
        }
    }

    public void RemoveInputLocker(Component locker)
    {
        _inputLockers.Remove(locker);
        CheckInputUnLock();
    }

    /// <summary>A press without a finger, which no lock holds back.</summary>
    public void SimulatePointerDown() => Press(finger: null);

    protected override void Initialize()
    {
        Log.Info("#INPUT SYSTEM#, Input System is initializing...");
        EventManager.RegisterHandler<LevelLoadedEvent>(OnLevelLoaded);
        EventManager.RegisterHandler<LevelUnloadedEvent>(OnLevelUnloaded);
        Pointer.Pressed += PointerDown;
        Pointer.Released += PointerUp;
        Log.Info("#INPUT SYSTEM#, Input System is initialized.");
    }

    protected override void DeInitialize()
    {
        EventManager.UnregisterHandler<LevelLoadedEvent>(OnLevelLoaded);
        EventManager.UnregisterHandler<LevelUnloadedEvent>(OnLevelUnloaded);
        Pointer.Pressed -= PointerDown;
        Pointer.Released -= PointerUp;
    }

    private void PointerDown(Finger finger)
    {
        if (IsEnabled && !IsLocked && !finger.IsOverInterface)
        {
            Press(finger);
        }
    }

    // No lock holds a release back: a group that was held when the lock began must still be let go.
    private void PointerUp(Finger finger)
    {
        if (IsEnabled)
        {
            PointerUpEvent.Create(finger).Send();
        }
    }

    private void Press(Finger? finger)
    {
        if (!_isFirstInputGiven)
        {
            FirstInputEvent.Create().Send();
            Zubo.GetSystem<GameStateSystem>().StartGame();
            _isFirstInputGiven = true;
        }

        PointerDownEvent.Create(finger).Send();
    }

    private void OnLevelLoaded(LevelLoadedEvent _)
    {
        _isFirstInputGiven = false;
        IsEnabled = true;
        CheckInputUnLock();
    }

    private void OnLevelUnloaded(LevelUnloadedEvent _)
    {
        IsEnabled = false;
        CheckInputUnLock();
    }

    private void CheckInputUnLock()
    {
        _inputLockers.RemoveAll(locker => locker.IsDestroyed);
        if (IsLocked && _inputLockers.Count == 0)
        {
            IsLocked = false;
            InputUnlockedEvent.Create();
        }
    }
}
