namespace PrismPush.Engine;

/// <summary>One run of a game: everything that the engine's static services hold, and the frame that drives it.</summary>
/// <remarks>A world belongs to the thread on which it is current, so many can run side by side in one process.</remarks>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    private readonly Dictionary<Type, object> _hostServices = [];
    private readonly MainThreadContext _mainThread = new();
    private SynchronizationContext? _outerContext;
    private object?[] _slots = new object?[64];

    /// <summary>Makes a world and makes it current.</summary>
    public World(WorldSettings settings)
    {
        Settings = settings;
        MakeCurrent();
    }

    /// <summary>The world of this thread, through which every service, the log, the clock and chance are reached.</summary>
    /// <exception cref="InvalidOperationException">
    /// The thread runs no world, as a thread of the pool or one that works ahead does not: what a game holds is for the thread
    /// that runs it alone, and this check is all that it costs.
    /// </exception>
    public static World Current => _current ?? throw OffItsThread();

    public WorldSettings Settings { get; }

    public bool IsInForeground { get; private set; } = true;

    /// <summary>Set by a game that wants to end; its host then calls <see cref="Quit"/> between two frames.</summary>
    public bool WantsToQuit { get; set; }

    public void MakeCurrent()
    {
        if (SynchronizationContext.Current is not MainThreadContext)
        {
            _outerContext = SynchronizationContext.Current;
        }

        _current = this;
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    /// <summary>Hands the game something that only its host can supply, such as a sound device.</summary>
    public void Provide<T>(T service) where T : class => _hostServices[typeof(T)] = service;

    /// <summary>What the host provided as a <typeparamref name="T"/>, if anything.</summary>
    public T? Find<T>() where T : class => (T?)_hostServices.GetValueOrDefault(typeof(T));

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        Time.Advance(seconds);
        Errands.Deliver();
        _mainThread.RunPosted();
        Scenes.FinishPendingWork();
        LifeCycle.RunFirstFrames();
        Pointer.Dispatch();
        Keyboard.Dispatch();
        while (Time.TakeFixedStep())
        {
            LifeCycle.RunFixedUpdates();
        }

        LifeCycle.RunUpdates();
        RoutineScheduler.ResumeAll();
        Tween.AdvanceAll();
        LifeCycle.RunLateUpdates();
        Canvases.FitToScreen();
        RoutineScheduler.ResumeAtEndOfFrame();
        LifeCycle.DestroyDoomed();
    }

    /// <summary>
    /// Real seconds after the last frame until the next one may look different by what the engine can foresee: none while
    /// anything moves, else the next timed wait of a routine or the next step of <see cref="Time.AmbientElapsed"/>.
    /// </summary>
    /// <remarks>
    /// A host that draws only what changed may leave the world unstepped for that long. What an update finds out by asking,
    /// such as a condition or the calendar, it then finds out at the next ambient step.
    /// </remarks>
    public double SecondsUntilDue
    {
        get
        {
            MakeCurrent();
            var isBusy = Tween.AnyMoves() || Pointer.IsBusy || Scenes.HasPendingWork || Errands.AnyFinished()
                || _mainThread.HasPosted;
            return isBusy ? 0 : Math.Min(RoutineScheduler.SecondsLeft(), Time.SecondsToAmbientStep);
        }
    }

    /// <summary>Tells every awake component that the game went to the background or came back.</summary>
    public void SetForeground(bool isInForeground)
    {
        MakeCurrent();
        IsInForeground = isInForeground;
        if (!isInForeground)
        {
            Pointer.Abandon();
        }

        LifeCycle.ReportPause(isPaused: !isInForeground);
    }

    /// <summary>Ends the run in good order: background, quit, then the destruction of every scene.</summary>
    public void Quit()
    {
        MakeCurrent();
        if (IsInForeground)
        {
            SetForeground(false);
        }

        LifeCycle.ReportQuit();
        Scenes.DestroyAll();
        Preferences.Flush();
        Errands.AwaitAll(patience: TimeSpan.FromSeconds(1));
    }

    /// <summary>Lets go of the thread. Without a <see cref="Quit"/> first, this drops the game as a power cut would.</summary>
    public void Dispose()
    {
        if (_current == this)
        {
            _current = null;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }

    private static InvalidOperationException OffItsThread() => new(
        $"No world is current on the thread '{Thread.CurrentThread.Name ?? $"#{Environment.CurrentManagedThreadId}"}': a game's "
        + "services, log, clock and chance belong to the thread that runs it.");

    internal ref object? Slot(int index)
    {
        if (index >= _slots.Length)
        {
            Array.Resize(ref _slots, index * 2);
        }

        return ref _slots[index];
    }
}
