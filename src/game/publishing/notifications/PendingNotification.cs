namespace ZuboGames.Systems.LocalNotifications;

/// <summary>A notification in the manager's queue.</summary>
/// <param name="Reschedule">Whether it goes back into the queue when the player returns before it was due.</param>
public sealed record PendingNotification(GameNotification Notification, bool Reschedule);
