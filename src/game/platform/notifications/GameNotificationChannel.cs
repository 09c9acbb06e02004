namespace ZuboGames.Platform.Notifications;

/// <summary>A kind of notification, as the device presents it to the player.</summary>
public sealed record GameNotificationChannel(string Id, string Name, string Description);
