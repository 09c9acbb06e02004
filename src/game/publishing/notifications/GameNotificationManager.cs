namespace ZuboGames.Systems.LocalNotifications;

/// <summary>Lets the platform have the notifications only while the game is in the background, so none interrupts play.</summary>
public sealed class GameNotificationManager : IDisposable
{
    public const string DefaultFilename = "notifications.bin";

    private static readonly TimeSpan MinimumNotificationTime = TimeSpan.FromSeconds(2);

    private readonly IGameNotificationsPlatform _platform;
    private readonly DefaultSerializer _serializer = new(DataFiles.PathOf(DefaultFilename));
    private readonly List<PendingNotification> _queue = [];
    private bool _inForeground = true;
    private bool _isDisposed;

    /// <summary>Takes back what the last run left, at once: a later restore would undo what features change meanwhile.</summary>
    public GameNotificationManager(IGameNotificationsPlatform platform, IEnumerable<GameNotificationChannel> channels)
    {
        _platform = platform;
        foreach (var (index, channel) in channels.Index())
        {
            if (index == 0)
            {
                platform.DefaultChannelId = channel.Id;
            }

            platform.RegisterChannel(channel);
        }

        OnForegrounding();
    }

    /// <summary>Ends the link to the platform. The queue is neither saved nor cleared, and nothing is handed over.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _inForeground = false;
    }

    public void ScheduleNotification(PendingNotification pending)
    {
        _queue.Add(pending);
        HandOverIfInBackground();
    }

    public void CancelNotification(int notificationId)
    {
        _platform.CancelNotification(notificationId);
        _queue.RemoveAll(pending => pending.Notification.Id == notificationId);
        HandOverIfInBackground();
    }

    /// <summary>Drops what fell due while the player was here to see it.</summary>
    public void OnTick() => _queue.RemoveAll(static pending => pending.Notification.DeliveryTime < Time.LocalNow);

    public void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && !_inForeground)
        {
            OnForegrounding();
        }

        _inForeground = hasFocus;
        HandOverIfInBackground();
    }

    // A feature may hear of the pause after this manager did, and still change its reminder.
    private void HandOverIfInBackground()
    {
        if (_inForeground || _isDisposed)
        {
            return;
        }

        _queue.RemoveAll(pending => pending.Notification.DeliveryTime - Time.LocalNow < MinimumNotificationTime);
        _queue.ForEach(pending => _platform.ScheduleNotification(pending.Notification));
        _serializer.Serialize([.. _queue.Where(pending => pending.Reschedule).Select(pending => pending.Notification)]);
    }

    private void OnForegrounding()
    {
        _platform.CancelAllScheduledNotifications();
        _queue.Clear();
        _queue.AddRange(
            from notification in _serializer.Deserialize()
            where notification.DeliveryTime > Time.LocalNow
            select new PendingNotification(notification, Reschedule: true));
    }
}
