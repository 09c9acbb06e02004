using System.Text;
using Microsoft.Extensions.Logging;

namespace PrismPush.Desktop;

/// <summary>Keeps the log of each run in the data folder, that of this run and of the four before it.</summary>
/// <remarks>
/// Lines reach the disk in batches, but a warning, an error and the end of the run at once, so that a crash loses no more
/// than the last moment's information. The file of a run that logs without end stops near <see cref="MostBytes"/>, with a
/// line that says so, rather than fill the disk.
/// </remarks>
internal sealed class LogFile : ILogger, IDisposable
{
    public const string FolderName = "logs";
    public const int KeptRuns = 5;
    public const long MostBytes = 20 << 20;
    public const string LastLine = "The log stops here, as it has grown too long: the rest of this run is left out.";

    // How long a line of information may wait in memory for the lines after it.
    private static readonly TimeSpan BatchTime = TimeSpan.FromSeconds(1);

    private readonly TimeProvider _clock;
    private readonly StreamWriter _writer;
    private readonly Timer _batch;
    private readonly System.Threading.Lock _lock = new();
    private long _bytesLeft;
    private bool _isBatching;
    private bool _isClosed;

    private LogFile(string path, TimeProvider clock, long mostBytes)
    {
        (_clock, _bytesLeft) = (clock, mostBytes);
        Path = path;

        // Read while the game writes, as by a tail or a test. The writer's buffer is the only one, so a flush is one write.
        var sharing = FileShare.ReadWrite | FileShare.Delete;
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, sharing, bufferSize: 0);
        _writer = new StreamWriter(stream, encoding: null, bufferSize: 1 << 16);
        _batch = new Timer(_ => FlushUnlessClosed());
        AppDomain.CurrentDomain.UnhandledException += OnUnhandledException;
        AppDomain.CurrentDomain.ProcessExit += OnProcessExit;
    }

    public string Path { get; }

    /// <summary>The file of the run that is so many runs back: 0 for this one.</summary>
    public static string PathOf(string dataFolder, int runsBack) =>
        System.IO.Path.Combine(dataFolder, FolderName, runsBack == 0 ? "game.log" : $"game.{runsBack}.log");

    /// <summary>Moves the logs of earlier runs one place back, forgets the oldest, and starts this run's.</summary>
    /// <param name="mostBytes">How much of the run's log the file takes in.</param>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be written.</exception>
    public static LogFile Start(string dataFolder, TimeProvider clock, long mostBytes = MostBytes)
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

        return new LogFile(PathOf(dataFolder, 0), clock, mostBytes);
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
            // What the backend's threads say after the end goes unwritten, as does all after the file's last line.
            if (_isClosed || _bytesLeft < 0)
            {
                return;
            }

            _bytesLeft -= Encoding.UTF8.GetByteCount(line) + Environment.NewLine.Length;
            if (_bytesLeft < 0)
            {
                line = LogLine.Format(_clock, LogLevel.Warning, LastLine, null);
            }

            Write(() => _writer.WriteLine(line));
            if (logLevel >= LogLevel.Warning || _bytesLeft < 0)
            {
                FlushNow();
            }
            else if (!_isBatching)
            {
                _isBatching = true;
                _batch.Change(BatchTime, Timeout.InfiniteTimeSpan);
            }
        }
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnUnhandledException;
        AppDomain.CurrentDomain.ProcessExit -= OnProcessExit;
        lock (_lock)
        {
            _isClosed = true;
            _batch.Dispose();
            Write(_writer.Dispose);
        }
    }

    private void FlushUnlessClosed()
    {
        lock (_lock)
        {
            if (!_isClosed)
            {
                FlushNow();
            }
        }
    }

    private void FlushNow()
    {
        _isBatching = false;
        Write(_writer.Flush);
    }

    // A program may end without its log's end, by a fault or at once when the window cannot open: what is on disk then is kept.
    private void OnUnhandledException(object? sender, UnhandledExceptionEventArgs fault) =>
        this.LogCritical(fault.ExceptionObject as Exception, "The program ends on a fault that nothing caught.");

    private void OnProcessExit(object? sender, EventArgs exit) => FlushUnlessClosed();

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
