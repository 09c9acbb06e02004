namespace PrismPush.Harness;

public sealed partial class TestGame
{
    /// <summary>The notifications that the device would show later. It has none while the game is in the foreground.</summary>
    public IReadOnlyList<GameNotification> ScheduledNotifications => Host.Notifications.Scheduled;

    /// <summary>The notifications that the device has shown, oldest first.</summary>
    public IReadOnlyList<GameNotification> ShownNotifications => Host.ShownNotifications;
}
