using Microsoft.Extensions.Logging;

namespace PrismPush.Desktop;

/// <summary>The log of a run: all of it in a file of the data folder, and in the terminal its warnings and errors.</summary>
internal sealed class GameLog(ILogger terminal, LogFile? file) : ILogger, IDisposable
{
    /// <summary>Starts the run's log file, and says in the terminal where it is.</summary>
    public static GameLog Start(string dataFolder, TimeProvider clock, bool isVerbose, TextWriter output, TextWriter errors)
    {
        var terminal = new ConsoleLogger(clock, isVerbose ? LogLevel.Information : LogLevel.Warning, output, errors);
        LogFile file;
        try
        {
            file = LogFile.Start(dataFolder, clock);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            terminal.LogWarning("The log cannot be kept in the data folder, so the terminal shows it: {Reason}", error.Message);
            return new GameLog(new ConsoleLogger(clock, LogLevel.Information, output, errors), null);
        }

        output.WriteLine($"The log is in {file.Path}");
        return new GameLog(terminal, file);
    }

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => terminal.IsEnabled(logLevel) || file?.IsEnabled(logLevel) == true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        terminal.Log(logLevel, eventId, state, exception, formatter);
        file?.Log(logLevel, eventId, state, exception, formatter);
    }

    public void Dispose() => file?.Dispose();
}
