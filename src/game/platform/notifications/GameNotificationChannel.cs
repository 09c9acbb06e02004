namespace ZuboGames.Platform.Notifications;

/// <summary>A kind of notification, as the device presents it to the player.</summary>
public sealed record GameNotificationChannel(string Id, string Name, string Description)
{
    public enum NotificationStyle { None = 0, NoSound = 2, Default = 3, Popup = 4 }

    /// <summary>How much of a notification shows on a locked screen.</summary>
    public enum PrivacyMode { Secret = -1, Private, Public }

    public bool ShowsBadge { get; init; } = true;

    public bool ShowLights { get; init; }

    public bool Vibrates { get; init; } = true;

    public bool HighPriority { get; init; }

    public NotificationStyle Style { get; init; } = NotificationStyle.Popup;

    public PrivacyMode Privacy { get; init; } = PrivacyMode.Public;
}
