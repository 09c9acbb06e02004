using Microsoft.Extensions.Logging;

namespace PrismPush.Desktop;

/// <summary>Keeps the whole log of each run in the data folder, that of this run and of the four before it.</summary>
internal sealed class LogFile : ILogger, IDisposable
{
    public const string FolderName = "logs";
    public const int KeptRuns = 5;

    private readonly TimeProvider _clock;
    private readonly StreamWriter _writer;
    private readonly System.Threading.Lock _lock = new();
    private bool _isClosed;

    private LogFile(string path, TimeProvider clock)
    {
        _clock = clock;
        Path = path;

        // Read while the game writes, as by a tail or a test.
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        _writer = new StreamWriter(stream) { AutoFlush = true };
    }

    public string Path { get; }

    /// <summary>The file of the run that is so many runs back: 0 for this one.</summary>
    public static string PathOf(string dataFolder, int runsBack) =>
        System.IO.Path.Combine(dataFolder, FolderName, runsBack == 0 ? "game.log" : $"game.{runsBack}.log");

    /// <summary>Moves the logs of earlier runs one place back, forgets the oldest, and starts this run's.</summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static LogFile Start(string dataFolder, TimeProvider clock)
    {
        Directory.CreateDirectory(System.IO.Path.Combine(dataFolder, FolderName));
        File.Delete(PathOf(dataFolder, KeptRuns - 1));
        for (var runsBack = KeptRuns - 2; runsBack >= 0; runsBack--)
        {
            if (File.Exists(PathOf(dataFolder, runsBack)))
            {
                File.Move(PathOf(dataFolder, runsBack), PathOf(dataFolder, runsBack + 1));
            }
        }

        return new LogFile(PathOf(dataFolder, 0), clock);
    }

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

        var line = LogLine.Format(_clock, logLevel, formatter(state, exception), exception);
        lock (_lock)
        {
            // What the backend's threads say after the end goes unwritten.
            if (!_isClosed)
            {
                Write(() => _writer.WriteLine(line));
            }
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            _isClosed = true;
            Write(_writer.Dispose);
        }
    }

    /// <summary>A full disk loses the log rather than the game; the terminal still has what matters.</summary>
    private static void Write(Action write)
    {
        try
        {
            write();
        }
        catch (IOException)
        {
        }
    }
}
