namespace ZuboGames.Utility.Extentions;

/// <summary>Requests to a window that may not exist.</summary>
public static class IWindowExtentions
{
    public static void Show(this BaseWindow? window, float? delay = null, float? duration = null) =>
        window?.Appear(delay, duration);

    public static void Hide(this BaseWindow? window, float? delay = null, float? duration = null) =>
        window?.Disappear(delay, duration);
}
