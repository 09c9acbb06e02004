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

        // Replaced, never changed in place, so that handlers can come and go while a dispatch walks it.
        private Subscription[] _subscriptions = [];

        public static EventHandlers<T> Current => OfRun.Value;

        public void Add(Action<T> handler)
        {
            if (Find(handler) is null)
            {
                _subscriptions = [.. _subscriptions, new Subscription(handler)];
            }
        }

        public void Remove(Action<T> handler)
        {
            if (Find(handler) is { } ended)
            {
                ended.IsEnded = true;
                _subscriptions = Array.FindAll(_subscriptions, subscription => !subscription.IsEnded);
            }
        }

        public void Dispatch(T news)
        {
            var subscriptions = _subscriptions;
            for (var i = subscriptions.Length - 1; i >= 0; i--)
            {
                if (!subscriptions[i].IsEnded)
                {
                    subscriptions[i].Handler(news);
                }
            }
        }

        private Subscription? Find(Action<T> handler) => Array.Find(_subscriptions, known => known.Handler == handler);

        private sealed class Subscription(Action<T> handler)
        {
            public Action<T> Handler { get; } = handler;

            public bool IsEnded { get; set; }
        }
    }
}
