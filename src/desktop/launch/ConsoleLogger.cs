using Microsoft.Extensions.Logging;

namespace PrismPush.Desktop;

/// <summary>Prints the game's log: warnings and errors to standard error, the rest to standard output.</summary>
internal sealed class ConsoleLogger(TimeProvider clock) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
        {
            return;
        }

        var (writer, tag) = logLevel switch
        {
            LogLevel.Information => (Console.Out, "info"),
            LogLevel.Warning => (Console.Error, "warning"),
            _ => (Console.Error, "error"),
        };
        var cause = exception is null ? "" : Environment.NewLine + exception;
        writer.WriteLine($"{clock.GetLocalNow():HH:mm:ss.fff} {tag}: {formatter(state, exception)}{cause}");
    }
}
