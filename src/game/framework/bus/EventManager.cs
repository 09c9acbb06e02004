namespace ZuboGames.Systems.Events;

/// <summary>The bus: calls the handlers of exactly the sent type at once, the last registered first.</summary>
public static class EventManager
{
    /// <summary>Registering the same method of the same object again changes nothing.</summary>
    public static void RegisterHandler<T>(Action<T> handler) where T : CustomEvent => EventHandlers<T>.Current.Add(handler);

    public static void UnregisterHandler<T>(Action<T> handler) where T : CustomEvent => EventHandlers<T>.Current.Remove(handler);

    /// <summary>An error in a handler ends the dispatch and reaches the sender.</summary>
    public static void Send<T>(T news) where T : CustomEvent => EventHandlers<T>.Current.Dispatch(news);

    private sealed class EventHandlers<T>
    {
        private static readonly PerRun<EventHandlers<T>> OfRun = new(() => new());

        private readonly List<Subscription> _subscriptions = [];
        private readonly Dictionary<Action<T>, Subscription> _byHandler = [];

        // A send walks a copy, so that handlers can come and go meanwhile. It is made again only after a change, so that a
        // board that registers many handlers at once does not copy them all at each one.
        private Subscription[]? _walked;

        public static EventHandlers<T> Current => OfRun.Value;

        public void Add(Action<T> handler)
        {
            if (!_byHandler.ContainsKey(handler))
            {
                var subscription = _byHandler[handler] = new Subscription(handler);
                _subscriptions.Add(subscription);
                _walked = null;
            }
        }

        public void Remove(Action<T> handler)
        {
            if (_byHandler.Remove(handler, out var ended))
            {
                ended.IsEnded = true;
                _subscriptions.Remove(ended);
                _walked = null;
            }
        }

        public void Dispatch(T news)
        {
            var subscriptions = _walked ??= [.. _subscriptions];
            for (var i = subscriptions.Length - 1; i >= 0; i--)
            {
                if (!subscriptions[i].IsEnded)
                {
                    subscriptions[i].Handler(news);
                }
            }
        }

        private sealed class Subscription(Action<T> handler)
        {
            public Action<T> Handler { get; } = handler;

            public bool IsEnded { get; set; }
        }
    }
}
