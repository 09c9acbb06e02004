namespace ZuboGames.Game.Flights;

/// <summary>Asks for copies of an icon to fly to a counter. It is only a show: the sender adds the amount itself.</summary>
/// <param name="Followers">How many copies fly.</param>
/// <param name="Origin">Where they start, in the interface's world.</param>
/// <param name="RandomPos">They scatter first and all leave at once, rather than in single file.</param>
public sealed record AnimateItemEvent(
    Sprite ItemSprite, int Followers, Vector3 Origin, AnimatedItemTargetType Target, bool RandomPos, float Duration) : CustomEvent
{
    public const float UsualDuration = 0.4f;

    public float Delay { get; init; }

    /// <summary>Takes the place of the usual counter of <see cref="Target"/>.</summary>
    public RectNode? TargetRect { get; init; }

    /// <summary>Called as each copy lands.</summary>
    public Action? OnEachComplete { get; init; }

    /// <summary>Called when the last copy has left, not when it lands.</summary>
    public Action? OnComplete { get; init; }

    /// <summary>A layer for the copies other than that of the flying items.</summary>
    public int? OverrideSortingLayer { get; init; }

    public AnimatedItemView.ShowType ShowType { get; init; }

    public bool MatchTargetRectRotation { get; init; }

    public bool ShouldWaitPopUpsClosed { get; init; }

    public static void Create(
        Sprite itemSprite, int followers, RectNode origin, AnimatedItemTargetType target, bool randomPos,
        float duration, float delay = 0, RectNode? targetRect = null, Action? onEachComplete = null, Action? onComplete = null,
        bool forceOverrideSortingLayer = false, int overrideSortingOrder = 0,
        AnimatedItemView.ShowType showType = AnimatedItemView.ShowType.All,
        bool matchTargetRectRotation = false, bool shouldWaitPopUpsClosed = false) =>
        Create(
            itemSprite, followers, origin.WorldCorners(), target, randomPos, duration, delay, targetRect, onEachComplete,
            onComplete, forceOverrideSortingLayer, overrideSortingOrder, showType, matchTargetRectRotation,
            shouldWaitPopUpsClosed);

    public static void Create(
        Sprite itemSprite, int followers, Vector3[] originWorldCorners, AnimatedItemTargetType target, bool randomPos,
        float duration, float delay = 0, RectNode? targetRect = null, Action? onEachComplete = null, Action? onComplete = null,
        bool forceOverrideSortingLayer = false, int overrideSortingOrder = 0,
        AnimatedItemView.ShowType showType = AnimatedItemView.ShowType.All,
        bool matchTargetRectRotation = false, bool shouldWaitPopUpsClosed = false) =>
        new AnimateItemEvent(
            itemSprite, followers, (originWorldCorners[0] + originWorldCorners[2]) / 2, target, randomPos, duration)
        {
            Delay = delay,
            TargetRect = targetRect,
            OnEachComplete = onEachComplete,
            OnComplete = onComplete,
            OverrideSortingLayer = forceOverrideSortingLayer ? overrideSortingOrder : null,
            ShowType = showType,
            MatchTargetRectRotation = matchTargetRectRotation && targetRect is not null,
            ShouldWaitPopUpsClosed = shouldWaitPopUpsClosed,
        }.Send();
}
