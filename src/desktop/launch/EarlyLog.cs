using Microsoft.Extensions.Logging;

namespace PrismPush.Desktop;

/// <summary>
/// Takes, from any thread, what is logged before the run's log has begun, such as by the read-ahead, and hands it on to that
/// log once it has, after which it passes on all that comes.
/// </summary>
internal sealed class EarlyLog : ILogger
{
    private readonly System.Threading.Lock _lock = new();
    private readonly List<(LogLevel Level, string Message, Exception? Error)> _held = [];
    private ILogger? _log;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        lock (_lock)
        {
            if (_log is null)
            {
                _held.Add((logLevel, formatter(state, exception), exception));
            }
            else
            {
                _log.Log(logLevel, eventId, state, exception, formatter);
            }
        }
    }

    /// <summary>Writes what was held into <paramref name="log"/>, and from now on passes everything to it.</summary>
    public void HandTo(ILogger log)
    {
        lock (_lock)
        {
            foreach (var (level, message, error) in _held)
            {
                log.Log(level, default, message, error, static (text, _) => text);
            }

            _held.Clear();
            _log = log;
        }
    }
}
