namespace ZuboGames.Game.Shop;

/// <summary>A carousel that moves on to the next shown page every few seconds, and snaps to a page after a drag.</summary>
public sealed partial class AutoScrollLoop(Vector2 pageSize, IReadOnlyList<RectNode> items) : View
{
    private const float TurnSeconds = 4;
    private const float MoveSeconds = 1;
    private const float SnapSeconds = 1 / 3f;

    /// <summary>A longer drag turns the page.</summary>
    private const float ScrollThreshold = 100;

    private Routine? _loop;
    private float _dragBeginOffset;

    /// <summary>The shown page nearest to the middle, or null if all are hidden.</summary>
    public RectNode? NearestPage => ShownPages().MinBy(page => MathF.Abs(_scrollView.OffsetToCenter(page) - _scrollView.Offset));

    protected override void OnWake() => _scrollView.DraggingChanged += OnDraggingChanged;

    protected override void OnEnable()
    {
        _scrollView.JumpTo(0);
        RestartLoop();
    }

    protected override void OnDisable() => StopMoving();

    private List<RectNode> ShownPages() => [.. items.Where(page => page.IsActive)];

    private void RestartLoop()
    {
        _loop?.Stop();
        _loop = StartRoutine(FocusLoop());
    }

    private void StopMoving()
    {
        _loop?.Stop();
        _scrollView.StopMoving();
    }

    private IEnumerator FocusLoop()
    {
        // Pages decide whether they show as they are enabled, which is after this.
        SetScrollPoints();
        yield return null;
        SetScrollPoints();
        ForEachPoint(point => point.Reset());
        for (var page = NearestPage; page is not null; page = MoveOn())
        {
            _scrollPoints[page].DOFillAmount(TurnSeconds);
            yield return Wait.Seconds(TurnSeconds);
            ForEachPoint(point => point.FadeOut());
            SetScrollPoints();
        }
    }

    /// <returns>The page moved to, or null when there is no other.</returns>
    private RectNode? MoveOn()
    {
        var shown = ShownPages();
        if (shown.Count < 2)
        {
            return null;
        }

        var next = shown[(shown.IndexOf(NearestPage!) + 1) % shown.Count];
        MoveTo(next, MoveSeconds);
        return next;
    }

    private void OnDraggingChanged(bool isDragging)
    {
        StopMoving();
        ForEachPoint(point => point.FadeOut());
        if (isDragging)
        {
            _dragBeginOffset = _scrollView.Offset;
        }
        else if (NearestPage is { } nearest)
        {
            var shown = ShownPages();
            var dragged = _scrollView.Offset - _dragBeginOffset;
            var step = MathF.Abs(dragged) > ScrollThreshold ? MathF.Sign(dragged) : 0;
            MoveTo(shown[Math.Clamp(shown.IndexOf(nearest) + step, 0, shown.Count - 1)], SnapSeconds).OnComplete(RestartLoop);
        }
    }

    private Tween MoveTo(RectNode page, float seconds) =>
        _scrollView.ScrollTo(_scrollView.OffsetToCenter(page), seconds).WithEase(Ease.OutQuad);

    private void SetScrollPoints()
    {
        var hasChoice = ShownPages().Count > 1;
        foreach (var (page, point) in _scrollPoints)
        {
            point.SetActive(hasChoice && page.IsActive);
        }
    }

    private void ForEachPoint(Action<ScrollPoint> change) => _scrollPoints.Values.ToList().ForEach(change);
}
