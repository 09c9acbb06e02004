namespace NimbelSocial;

/// <summary>Holds one fetched value while it is fresh, and lets all who ask during a fetch share that fetch.</summary>
internal sealed class GenericCachingSystem<T>(Action<Action<T>, Action<string>> fetch, int cachingIntervalSeconds) where T : class
{
    private readonly Queue<Action<T>> _waiting = [];
    private T? _cachedData;
    private DateTime _cachedAt;
    private bool _isFetching;

    /// <summary>Only the caller who starts a fetch hears of its failure; all stay in line for the next that succeeds.</summary>
    public void GetData(Action<T> onResponse, Action<string>? onError)
    {
        if (_cachedData is not null && (Time.UtcNow - _cachedAt).TotalSeconds <= cachingIntervalSeconds)
        {
            onResponse(_cachedData);
            return;
        }

        _waiting.Enqueue(onResponse);
        if (!_isFetching)
        {
            _isFetching = true;
            fetch(OnFetched, error =>
            {
                _isFetching = false;
                onError?.Invoke(error);
            });
        }
    }

    private void OnFetched(T data)
    {
        (_cachedData, _cachedAt, _isFetching) = (data, Time.UtcNow, false);
        while (_waiting.TryDequeue(out var respond))
        {
            Log.Guard(respond, data);
        }
    }
}
