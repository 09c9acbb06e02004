namespace ZuboGames.Systems.PopUps;

/// <summary>Shows queued pop-ups one at a time, in order, except that a group's pop-ups follow one another.</summary>
/// <remarks>
/// What a tap asks for comes before what waited already: pop-ups asked for while a tap is answered go ahead of those asked
/// for before it, and the successor of a pop-up that the tap closes is chosen once the tap has been answered, whether its
/// handler asked for the next pop-up before it closed this one or after.
/// </remarks>
public sealed class PopUpSystem(IEnumerable<PopUpTemplate> templates) : BaseSystem<PopUpSystem>
{
    private readonly Dictionary<Type, PopUpTemplate> _templates = templates.ToDictionary(template => template.Type);
    private readonly List<Request> _popUpQueue = [];
    private readonly Canvas _canvas = new("PopUps", SortOrders.PopUp);
    private bool _isInputLocked;
    private bool _opensNextFrame;

    /// <summary>While a tap is answered, how many requests at the head of the queue it made; null between taps.</summary>
    private int? _requestsOfTap;

    /// <summary>The tap being answered has closed the current pop-up, which was of this group or of none.</summary>
    private (bool IsDue, PopUpGroup? Group) _successorAfterTap;

    /// <summary>The pop-up whose turn it is, from its creation until it is told to close.</summary>
    public BasePopUp? Current { get; private set; }

    /// <summary>Asks for a pop-up. It reads its static arguments when its turn comes, not now.</summary>
    /// <param name="prepare">Hands the new pop-up arguments that belong to this request alone, before it appears.</param>
    public void AddQueue<T>(Action<T>? prepare = null) where T : BasePopUp
    {
        Enqueue(new Request(typeof(T), popUp => prepare?.Invoke((T)popUp)));
        if (Current is null && !_successorAfterTap.IsDue)
        {
            ShowNextPopUp(preferredGroup: null);
        }
    }

    /// <summary>Asks for a pop-up as <see cref="AddQueue{T}"/> does, but one whose turn it is now opens in the next frame.</summary>
    /// <remarks>
    /// For a pop-up asked for in a frame that is heavy already, such as the one that builds the home screen, so that its
    /// first picture is not drawn in that frame too. It keeps its place in the queue, a pop-up asked for meanwhile finds it
    /// there and opens it at once, and until it opens it counts as showing, so that nothing that waits for the pop-ups to
    /// close goes on before it.
    /// </remarks>
    public void AddQueueForNextFrame<T>(Action<T>? prepare = null) where T : BasePopUp
    {
        Enqueue(new Request(typeof(T), popUp => prepare?.Invoke((T)popUp)));
        if (Current is null && !_opensNextFrame && !_successorAfterTap.IsDue)
        {
            _opensNextFrame = true;
            StartRoutine(ShowInNextFrame());
        }
    }

    /// <summary>Closes the current pop-up and shows the next.</summary>
    public void Hide()
    {
        if (Current is { } closing)
        {
            closing.Disappear();
            Current = null;
            if (_requestsOfTap is null)
            {
                ShowNextPopUp(GroupOf(closing.GetType()));
            }
            else
            {
                _successorAfterTap = (true, GroupOf(closing.GetType()));
            }
        }
    }

    /// <summary>Closes the current pop-up and forgets those that wait.</summary>
    public void HideAll()
    {
        Current?.Disappear();
        Current = null;
        _popUpQueue.Clear();
        _opensNextFrame = false;
        _successorAfterTap = default;
        _requestsOfTap = _requestsOfTap is null ? null : 0;
    }

    /// <summary>Whether the current pop-up is of exactly this class.</summary>
    public bool IsVisible<T>() where T : BasePopUp => Current?.GetType() == typeof(T);

    public bool IsShowingPopUp() => Current is not null || _opensNextFrame || (_successorAfterTap.IsDue && _popUpQueue.Count > 0);

    /// <summary>How many wait, not counting the current one.</summary>
    public int QueueCount() => _popUpQueue.Count;

    protected override void Build() => Node.Add(_canvas);

    protected override void Initialize()
    {
        Log.Info("#POPUP SYSTEM#, PopUp System is initializing...");
        Log.Info("#POPUP SYSTEM#, PopUp System is initialized.");
    }

    protected override void OnEnable()
    {
        Listen<InputLockedEvent>(_ => ObeyLock(isLocked: true));
        Listen<InputUnlockedEvent>(_ => ObeyLock(isLocked: false));
        Pointer.Released += OnTapping;
        Pointer.Answered += OnTapAnswered;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Pointer.Released -= OnTapping;
        Pointer.Answered -= OnTapAnswered;
        FinishTap();
    }

    // A pop-up that stops the game's time also stops whatever holds the lock, so the player must be able to close it.
    private void ObeyLock(bool isLocked) =>
        (_isInputLocked, _canvas.Interactable) = (isLocked, !isLocked || Current is IPausesGame);

    private IEnumerator ShowInNextFrame()
    {
        yield return null;
        if (_opensNextFrame && Current is null)
        {
            ShowNextPopUp(preferredGroup: null);
        }

        _opensNextFrame = false;
    }

    private void OnTapping(Finger _) => _requestsOfTap = 0;

    private void OnTapAnswered(Finger _) => FinishTap();

    private void FinishTap()
    {
        var (hasAsked, successor) = (_requestsOfTap > 0, _successorAfterTap);
        (_requestsOfTap, _successorAfterTap) = (null, default);
        if (successor.IsDue)
        {
            // The tap's first request is at the head of the queue.
            ShowNextPopUp(hasAsked ? null : successor.Group);
        }
    }

    private void Enqueue(Request request)
    {
        if (_requestsOfTap is { } asked)
        {
            _popUpQueue.Insert(asked, request);
            _requestsOfTap = asked + 1;
        }
        else
        {
            _popUpQueue.Add(request);
        }
    }

    private PopUpGroup? GroupOf(Type type) => _templates.GetValueOrDefault(type)?.Group;

    private void ShowNextPopUp(PopUpGroup? preferredGroup)
    {
        if (_popUpQueue.Count == 0)
        {
            return;
        }

        var index = Math.Max(0, _popUpQueue.FindIndex(each => preferredGroup is not null && GroupOf(each.Type) == preferredGroup));
        var next = _popUpQueue[index];
        _popUpQueue.RemoveAt(index);
        if (index < _requestsOfTap)
        {
            _requestsOfTap--;
        }

        if (!_templates.TryGetValue(next.Type, out var template))
        {
            Log.Error("Popup prefab can not be found on popupPrefabs List. Please add prefab to list on PopupService!");
            return;
        }

        // Current before it wakes, so that whatever it queues on waking waits its turn.
        _opensNextFrame = false;
        var popUp = Current = template.Create();
        next.Prepare(popUp);
        ObeyLock(_isInputLocked);
        _canvas.Add(popUp.Node);
        popUp.Appear();
    }

    private sealed record Request(Type Type, Action<BasePopUp> Prepare);
}
