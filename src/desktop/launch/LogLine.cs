using Microsoft.Extensions.Logging;

namespace PrismPush.Desktop;

/// <summary>How a message of the log reads, in the terminal and in the file alike.</summary>
internal static class LogLine
{
    public static string Format(TimeProvider clock, LogLevel level, string message, Exception? exception)
    {
        var tag = level switch
        {
            LogLevel.Information => "info",
            LogLevel.Warning => "warning",
            _ => "error",
        };
        var cause = exception is null ? "" : Environment.NewLine + exception;
        return $"{clock.GetLocalNow():HH:mm:ss.fff} {tag}: {message}{cause}";
    }
}
