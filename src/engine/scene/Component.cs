namespace PrismPush.Engine.SceneGraph;

/// <summary>A behaviour that lives on a <see cref="SceneGraph.Node"/>.</summary>
/// <remarks>
/// Its life: <see cref="Build"/> when it is put on a node; <see cref="OnWake"/> when that node is first active in a scene;
/// <see cref="OnEnable"/> and <see cref="OnDisable"/> whenever it starts and stops running; <see cref="OnFirstFrame"/> once,
/// before its first update; <see cref="OnDestroy"/> at the end, if it ever woke.
/// </remarks>
public abstract class Component
{
    private bool _enabled = true;
    private CancellationTokenSource? _lifetime;

    public Node Node { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            CatchUp();
        }
    }

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the component is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    internal bool IsAwake { get; private set; }

    internal bool HadFirstFrame { get; private set; }

    /// <summary>Counts the calls of <see cref="StopRoutines"/>, so that a routine can tell that it was stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait. It ends when the node goes inactive, and never starts on an inactive one.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineScheduler.Owned.Start(steps, this);

    public void StopRoutines() => RoutineGeneration++;

    /// <summary>Destroys this component, leaving its node, at the end of the frame.</summary>
    public void Destroy() => LifeCycle.Doom(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        IsDestroyed = true;
        StopRoutines();
        if (IsAwake)
        {
            Log.Guard(static component => component.OnDestroy(), this);
        }

        Log.Guard(static lifetime => lifetime?.Cancel(), _lifetime);
        Node.Forget(this);
    }

    /// <summary>The component's template: gives its node the children and further components that it needs.</summary>
    protected virtual void Build() { }

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The game lost focus and went to the background, or came back.</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void AttachTo(Node node)
    {
        Node = node;
        Build();
        CatchUp();
    }

    /// <summary>Makes whichever calls bring the component in line with its node. A callback may change either again.</summary>
    internal void CatchUp()
    {
        if (Node is null || IsDestroyed)
        {
            return;
        }

        if (Node.IsActive && !IsAwake)
        {
            IsAwake = true;
            Log.Guard(static component => component.OnWake(), this);
        }

        var shouldRun = _enabled && Node.IsActive && !IsDestroyed;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            LifeCycle.Enlist(this);
            Log.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            LifeCycle.Discharge(this);
            Log.Guard(static component => component.OnDisable(), this);
        }
    }

    internal void FirstFrame()
    {
        HadFirstFrame = true;
        OnFirstFrame();
    }

    internal void FixedUpdate() => OnFixedUpdate();

    internal void Update() => OnUpdate();

    internal void LateUpdate() => OnLateUpdate();

    internal void Pause(bool isPaused) => OnPause(isPaused);

    internal void Quit() => OnQuit();
}
