namespace NimbelSDK;

/// <summary>The SDK's log: always a breadcrumb for the crash reporter, and a line in the game's log when switched on.</summary>
public static class NimbelLog
{
    private static bool IsDebugLogOn => RemoteConfig.GetInstance().GetBool("nimbel_debug_log", false);

    public static void Log(string tag, string message)
    {
        if (IsDebugLogOn)
        {
            PrismPush.Engine.Log.Info($"<{tag}> {message}");
        }

        NimbelCore.Instance.Crashes.Breadcrumbs.Add(new("INFO", tag, message));
    }

    public static void LogError(string tag, string message, bool isCritical = false)
    {
        if (IsDebugLogOn)
        {
            PrismPush.Engine.Log.Error($"<{tag}> {message}");
        }

        var crashes = NimbelCore.Instance.Crashes;
        crashes.Breadcrumbs.Add(new("ERROR", tag, message));
        if (isCritical)
        {
            crashes.NonFatals.Add($"[{tag}] {message}");
        }
    }
}
