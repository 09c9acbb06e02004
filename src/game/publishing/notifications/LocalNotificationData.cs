namespace ZuboGames.Systems.LocalNotifications;

/// <summary>The definition of one kind of reminder.</summary>
/// <param name="Reschedule">Whether it is kept when the player comes back before it was due.</param>
public sealed record LocalNotificationData(
    LocalNotificationData.NotificationType Type,
    int NotificationId,
    LocalNotificationData.NotificationChannelType Channel,
    string TitleText,
    string BodyText,
    bool Reschedule,
    int? RepetitiveIntervalSeconds = null)
{
    public enum NotificationType
    {
        HeartFulled,
        CanyonChaseFinished,
        BattlePassUnclaimedRewardsTuesday,
        BattlePassUnclaimedRewardsFriday,
    }

    public enum NotificationChannelType { HeartSystem, LavaQuestSystem, BattlePassSystem }
}
