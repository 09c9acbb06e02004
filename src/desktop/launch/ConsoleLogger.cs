using Microsoft.Extensions.Logging;

namespace PrismPush.Desktop;

/// <summary>Prints the game's log from some level up: warnings and errors to the error stream, the rest to the output.</summary>
internal sealed class ConsoleLogger(TimeProvider clock, LogLevel least, TextWriter output, TextWriter errors) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= least && logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
        {
            var writer = logLevel >= LogLevel.Warning ? errors : output;
            writer.WriteLine(LogLine.Format(clock, logLevel, formatter(state, exception), exception));
        }
    }
}
