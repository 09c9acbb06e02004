namespace ZuboGames.Systems.Windows;

/// <summary>A screen-level piece of the interface, with a sequence in which it appears and one in which it disappears.</summary>
/// <remarks>Neither sequence stops the other. Windows under this one take part in both, and are waited for.</remarks>
public abstract class BaseWindow : ListeningView
{
    private List<BaseWindow> _childWindows = [];
    private Routine? _appearing;
    private Routine? _disappearing;
    private bool _deactivatesOnceHidden;

    public bool IsInitialized { get; private set; }

    /// <summary>True from the end of an appear sequence to the end of a disappear sequence.</summary>
    public bool IsVisible { get; private set; }

    // A sequence that was cut short by deactivation no longer counts, or the window could never run it again.
    public bool IsAppearing { get => field && _appearing is not { IsRunning: false }; private set; }

    public bool IsDisappearing { get => field && _disappearing is not { IsRunning: false }; private set; }

    /// <summary>When false, the window disappears and is deactivated as soon as it is created.</summary>
    protected virtual bool IsActiveAtStart => true;

    /// <summary>An optional cover over the content, which is taken away when the window has appeared.</summary>
    protected Node? Blocker { get; set; }

    /// <param name="delay">Only handed on to the child windows, as is <paramref name="duration"/>.</param>
    public void Appear(float? delay = null, float? duration = null)
    {
        WindowIsOpeningEvent.Create(GetType()).Send();
        ForceInitialize();
        _deactivatesOnceHidden = false;
        if (IsAppearing)
        {
            return;
        }

        Node.SetActive(true);
        _appearing = null;
        _appearing = StartRoutine(AppearSequence(delay, duration));
    }

    /// <param name="disActivate">Also deactivates the window at the end, unless it was asked to appear meanwhile.</param>
    public void Disappear(float? delay = null, float? duration = null, bool disActivate = false)
    {
        WindowIsClosingEvent.Create(GetType()).Send();
        if (IsDisappearing)
        {
            return;
        }

        ForceInitialize();
        _deactivatesOnceHidden = disActivate;
        _disappearing = null;
        _disappearing = StartRoutine(DisappearSequence(delay, duration));
    }

    public void SetInteractible(bool isInteractable = true) => Root.Interactable = isInteractable;

    public void SetBlocksRaycasts(bool blocksRaycasts = true) => Root.BlocksRaycasts = blocksRaycasts;

    public void SetActiveBlocker(bool activate) => Blocker?.SetActive(activate);

    /// <summary>Runs once, when the window wakes or is first asked to appear or disappear.</summary>
    protected virtual void Initialize() { }

    protected virtual void OnPreAppear() { }

    protected virtual IEnumerator AppearProgress()
    {
        yield return null;
    }

    protected virtual void OnAppearingComplete() => SetActiveBlocker(false);

    protected virtual void OnPreDisappear() { }

    protected virtual IEnumerator DisappearProgress()
    {
        yield return null;
    }

    protected virtual void OnDisappearingComplete() { }

    protected sealed override void OnWake()
    {
        Zubo.GetSystem<WindowSystem>().Add(this);
        ForceInitialize();
    }

    private void ForceInitialize()
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        _childWindows = Node.FindAll<BaseWindow>(includeInactive: true).FindAll(window => window.Node != Node);
        Initialize();
        if (!IsActiveAtStart)
        {
            Disappear(disActivate: true);
        }
    }

    private IEnumerator AppearSequence(float? delay, float? duration)
    {
        IsAppearing = true;
        OnPreAppear();
        Root.BlocksRaycasts = true;
        _childWindows.ForEach(child => child.Appear(delay, duration));
        yield return null;
        yield return AppearProgress();
        yield return Wait.While(() => _childWindows.Exists(child => child.IsAppearing));

        (Root.BlocksRaycasts, IsVisible, IsAppearing) = (true, true, false);
        OnAppearingComplete();
    }

    private IEnumerator DisappearSequence(float? delay, float? duration)
    {
        IsDisappearing = true;
        OnPreDisappear();
        _childWindows.ForEach(child => child.Disappear(delay, duration));
        Root.BlocksRaycasts = false;
        yield return null;
        yield return DisappearProgress();
        yield return Wait.While(() => _childWindows.Exists(child => child.IsDisappearing));

        (IsVisible, IsDisappearing) = (false, false);
        OnDisappearingComplete();
        Root.BlocksRaycasts = false;
        if (_deactivatesOnceHidden)
        {
            Node.SetActive(false);
        }
    }
}
