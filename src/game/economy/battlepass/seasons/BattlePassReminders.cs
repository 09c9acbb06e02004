/*
 * Schedules or removes two local notifications, one for each day. Every call to the public Set
 * handles both: a delay replaces the notification of that type, and a null delay only removes it,
 * either because reminders are not wanted or because the day falls in another month.
 */
using NotificationType = ZuboGames.Systems.LocalNotifications.LocalNotificationData.NotificationType;

namespace ZuboGames.Systems.BattlePass;

/// <summary>The Tuesday and Friday afternoon reminders of prizes that wait to be claimed.</summary>
public static class BattlePassReminders
{
    private const int Hour = 16;

    public static void Set(bool areWanted)
    {
        Set(NotificationType.BattlePassUnclaimedRewardsTuesday, areWanted ? DelayTo(DayOfWeek.Tuesday, Time.LocalNow) : null);
        Set(NotificationType.BattlePassUnclaimedRewardsFriday, areWanted ? DelayTo(DayOfWeek.Friday, Time.LocalNow) : null);
    }

    private static void Set(NotificationType type, TimeSpan? delay)
    {
        var notifications = Zubo.GetSystem<LocalNotificationSystem>();
        if (delay is null)
        {
            notifications.RemovePreviousScheduledNotification(type);
        }
        else
        {
            notifications.RemovePreviousScheduledOneAndSendNewNotification(type, delay.Value);
        }
    }

    /// <summary>Null when the season ends before that day comes.</summary>
    private static TimeSpan? DelayTo(DayOfWeek day, DateTime now)
    {
        if (now.DayOfWeek == day && now.Hour < Hour)
        {
            // Adds the whole hours before 16:00 to the minutes left in this one: 13:20 gives 2 h
            // 40 min. At 13:00 the cap of 59 gives 2 h 59 min.
            return new TimeSpan(Hour - 1 - now.Hour, Math.Min(60 - now.Minute, 59), 0);
        }

        // The day itself also comes here from 16:00 on.
        var next = now.GetEndDateOfWeek(day);
        return next.IsSameMonth(now) ? next.AddHours(Hour) - now : null;
    }
}
