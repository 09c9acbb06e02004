using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace PrismPush.Harness;

/// <summary>Everything that a game logged, and which of its errors the script knows of. Any thread may write to it.</summary>
public sealed class RecordedLog : ILogger
{
    private readonly ConcurrentQueue<Entry> _entries = new();
    private readonly List<string> _expected = [];
    private readonly HashSet<string> _tolerated = [];

    /// <summary>Tells of each entry as it is made.</summary>
    public event Action<Entry>? Written;

    /// <summary>Every message, of any level, oldest first.</summary>
    public IReadOnlyList<string> Lines => [.. _entries.Select(entry => entry.Message)];

    public IReadOnlyList<string> Warnings => MessagesAt(LogLevel.Warning);

    public IReadOnlyList<string> Errors => MessagesAt(LogLevel.Error);

    /// <summary>The errors that nobody expected, with their stack traces.</summary>
    public IReadOnlyList<string> UnexpectedErrors =>
    [
        .. _entries
            .Where(entry => entry.Level >= LogLevel.Error && !_expected.Concat(_tolerated).Any(entry.Message.Contains))
            .Select(entry => entry.Cause?.ToString() ?? entry.Message)
            .Distinct(),
    ];

    /// <summary>The expected errors that never came.</summary>
    public IReadOnlyList<string> MissingErrors => _expected.FindAll(text => !Errors.Any(error => error.Contains(text)));

    public bool Contains(string text) => _entries.Any(entry => entry.Message.Contains(text));

    /// <summary>Excuses the errors that contain a text, past or to come.</summary>
    public void Expect(string text) => _expected.Add(text);

    /// <summary>Excuses the errors that contain a text, without requiring any.</summary>
    public void Tolerate(string text) => _tolerated.Add(text);

    /// <summary>Frees the memory that the ordinary messages take.</summary>
    public void ForgetAllButErrors()
    {
        for (var left = _entries.Count; left > 0 && _entries.TryDequeue(out var entry); left--)
        {
            if (entry.Level >= LogLevel.Error)
            {
                _entries.Enqueue(entry);
            }
        }
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        var entry = new Entry(logLevel, formatter(state, exception), exception);
        _entries.Enqueue(entry);
        Written?.Invoke(entry);
    }

    private string[] MessagesAt(LogLevel level) =>
        [.. _entries.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    /// <summary>One message, with the exception behind it, if any.</summary>
    public sealed record Entry(LogLevel Level, string Message, Exception? Cause);
}
