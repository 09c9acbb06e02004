using System.Text.Json.Serialization;
using static ZuboGames.Systems.LocalNotifications.LocalNotificationData;

namespace ZuboGames.Systems.LocalNotifications;

/// <summary>The game's reminders, their channels, and which may be sent unless the backend says otherwise.</summary>
public sealed record CommonLocalNotificationData(
    IReadOnlyDictionary<NotificationChannelType, GameNotificationChannel> Channels,
    IReadOnlyList<LocalNotificationData> AllLocalNotifications,
    IReadOnlyList<NotificationType> AllowedNotifications)
{
    public static CommonLocalNotificationData Shipped { get; } =
        Content.ReadJson<CommonLocalNotificationData>("data/notifications.json");

    public LocalNotificationData this[NotificationType type] => AllLocalNotifications.First(data => data.Type == type);

    /// <summary>The form in which the remote configuration gives its allowed list.</summary>
    public sealed record AllowedNotificationsData([property: JsonPropertyName("_list")] IReadOnlyList<NotificationType>? List);
}
