namespace ZuboGames.Platform.Notifications;

/// <summary>The device's service that shows a notification when its time has come.</summary>
public interface IGameNotificationsPlatform
{
    /// <summary>The channel of a notification that names none: the first that the game registers.</summary>
    string? DefaultChannelId { get; set; }

    void RegisterChannel(GameNotificationChannel channel);

    /// <summary>A routine that ends when the player has answered, whatever the answer.</summary>
    IEnumerator RequestNotificationPermission();

    /// <summary>Replaces any notification of the same id.</summary>
    void ScheduleNotification(GameNotification gameNotification);

    void CancelNotification(int notificationId);

    void CancelAllScheduledNotifications();
}
