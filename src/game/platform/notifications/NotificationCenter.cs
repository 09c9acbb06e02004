/*
 * Keeps the scheduled notifications in memory, and hands those that are due to the show callback
 * whenever the host calls DeliverDue. Nothing is shown between those calls, so a notification can
 * come late but not early.
 */
namespace ZuboGames.Platform.Notifications;

/// <summary>Stands in for a phone's notification service. The game gets no frames in the background, so its host polls.</summary>
public sealed class NotificationCenter(TimeProvider clock, Action<GameNotification> show) : IGameNotificationsPlatform
{
    private readonly HashSet<GameNotificationChannel> _channels = [];
    private readonly List<GameNotification> _scheduled = [];

    public string? DefaultChannelId { get; set; }

    public IReadOnlyCollection<GameNotificationChannel> Channels => _channels;

    public IReadOnlyList<GameNotification> Scheduled => _scheduled;

    public void RegisterChannel(GameNotificationChannel channel) => _channels.Add(channel);

    public IEnumerator RequestNotificationPermission()
    {
        yield return null;
    }

    public void ScheduleNotification(GameNotification gameNotification)
    {
        CancelNotification(gameNotification.Id);
        _scheduled.Add(gameNotification);
    }

    public void CancelNotification(int notificationId) => _scheduled.RemoveAll(scheduled => scheduled.Id == notificationId);

    public void CancelAllScheduledNotifications() => _scheduled.Clear();

    /// <summary>Shows every notification whose time has come, the earliest first.</summary>
    public void DeliverDue()
    {
        var now = clock.GetLocalNow().DateTime;
        // The time is read once, so the loop ends when all that remains lies after that moment.
        while (_scheduled.MinBy(scheduled => scheduled.DeliveryTime) is { } next && next.DeliveryTime <= now)
        {
            _scheduled.Remove(next);
            if (next.RepeatTimeInterval is { Ticks: > 0 } interval)
            {
                // Counted from now, not from the missed time: a daily notification due at 9:00 but
                // polled at 11:00 shows once and is next due at 11:00 tomorrow. An interval of
                // zero would stay due and keep the loop running, hence the check for positive
                // ticks.
                _scheduled.Add(next with { DeliveryTime = now + interval });
            }

            show(next);
        }
    }
}
