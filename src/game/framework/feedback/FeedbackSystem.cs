namespace ZuboGames.Systems.Feedbacks;

/// <summary>Hands out pooled floating feedbacks, above the screens and pop-ups.</summary>
public sealed class FeedbackSystem : BaseSystem<FeedbackSystem>
{
    private readonly Dictionary<Type, NodePool<BaseFeedback>> _pools = [];
    private readonly Canvas _canvas = new("Feedbacks", SortOrders.FlyingItems);

    /// <summary>A feedback that is not shown yet: set it up, then let it <see cref="BaseWindow.Appear"/>.</summary>
    public T Create<T>() where T : BaseFeedback, new()
    {
        if (!_pools.TryGetValue(typeof(T), out var pool))
        {
            _pools[typeof(T)] = pool = new(() => new RectNode(typeof(T).Name).Attach(new T()));
        }

        var feedback = pool.Take(_canvas);
        feedback.Node.BringToFront();
        return (T)feedback;
    }

    protected override void Build() => Node.Add(_canvas);

    internal void Despawn(BaseFeedback feedback) => _pools[feedback.GetType()].Return(feedback);
}
