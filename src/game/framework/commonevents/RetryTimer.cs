namespace ZuboGames.Systems.CommonEvents;

/// <summary>Repeats a failed request after some seconds of game time. Its owner ticks it every frame.</summary>
public sealed class RetryTimer
{
    private Action? _request;
    private float _secondsLeft;

    /// <summary>Replaces whatever was waiting.</summary>
    public void Start(Action request, float seconds) => (_request, _secondsLeft) = (request, seconds);

    public void Cancel() => _request = null;

    public void Tick()
    {
        if (_request is { } request && (_secondsLeft -= Time.DeltaTime) <= 0)
        {
            _request = null;
            request();
        }
    }
}
