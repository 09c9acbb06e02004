using Microsoft.Extensions.Logging;

namespace PrismPush.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    private static readonly PerRun<LogLevel> Threshold = new();

    /// <summary>Messages below this level are dropped.</summary>
    public static LogLevel Filter { get => Threshold.Value; set => Threshold.Value = value; }

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Error(Exception error) => Write(LogLevel.Error, error.Message, error);

    /// <summary>Runs a callback whose failure must not end the frame, and logs the failure instead.</summary>
    public static void Guard(Action? callback) => Guard(static action => action?.Invoke(), callback);

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    private static void Write(LogLevel level, string message, Exception? error = null)
    {
        if (level >= Filter)
        {
            World.Current.Settings.Logger.Log(level, default, message, error, static (text, _) => text);
        }
    }
}
