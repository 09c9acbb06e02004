/*
 * Turns a reminder type and a delay into a notification and passes it to the
 * GameNotificationManager, which decides when the platform gets it. Initialize settles which types
 * are allowed and creates the manager; until then the public methods log an error and do nothing.
 * Texts, ids, channels and repeats come from the definitions, while the remote configuration can
 * replace only the list of allowed types. Updates and pauses are passed on, since the manager
 * drops due reminders on the one and hands over the queue on the other.
 */
using System.Diagnostics.CodeAnalysis;
using static ZuboGames.Systems.LocalNotifications.CommonLocalNotificationData;
using static ZuboGames.Systems.LocalNotifications.LocalNotificationData;

namespace ZuboGames.Systems.LocalNotifications;

/// <summary>Schedules and cancels the game's reminders; a feature names only a type and a delay.</summary>
[SuppressMessage("Reliability", "CA1001", Justification = "A system frees what it made in its last step, DeInitialize.")]
public sealed class LocalNotificationSystem(CommonLocalNotificationData definitions, IGameNotificationsPlatform platform)
    : BaseSystem<LocalNotificationSystem>
{
    private const string Tag = "#LOCAL NOTIFICATION SYSTEM#, ";

    private GameNotificationManager? _manager;
    /// <summary>
    /// Settled once in Initialize, so a remote list that changes later has no effect on this run.
    /// </summary>
    private IReadOnlyList<NotificationType> _allowed = [];

    /// <summary>
    /// Cancelling comes first because a type has one fixed id, and the queue would otherwise hold
    /// the same reminder twice. It also happens when the type is not allowed, which then leaves
    /// none pending.
    /// </summary>
    public void RemovePreviousScheduledOneAndSendNewNotification(
        NotificationType notificationType, TimeSpan howMuchTimeLaterToShow)
    {
        if (RequireManager() is { } manager)
        {
            RemovePreviousScheduledNotification(notificationType);
            SendNotification(manager, definitions[notificationType], Time.LocalNow + howMuchTimeLaterToShow);
        }
    }

    /// <summary>
    /// Does not ask whether the type is allowed, so a reminder restored from an earlier run can be
    /// withdrawn even if its type has since been barred.
    /// </summary>
    public void RemovePreviousScheduledNotification(NotificationType notificationType)
    {
        if (RequireManager() is { } manager)
        {
            manager.CancelNotification(definitions[notificationType].NotificationId);
            Log.Info($"{Tag}NotificationType: {notificationType} cancelled.");
        }
    }

    protected override void Initialize()
    {
        // Only null falls back to the shipped list. An empty remote list is a valid answer and
        // bars every type.
        _allowed = ReadRemoteAllowedList() ?? definitions.AllowedNotifications;
        // Types can share a channel, as the two battle pass reminders may, and Distinct keeps it
        // from being registered twice. The order matters too: the manager makes the first channel
        // the default.
        var channels = definitions.AllLocalNotifications.Select(data => definitions.Channels[data.Channel]).Distinct();
        _manager = new GameNotificationManager(platform, channels);
        StartRoutine(platform.RequestNotificationPermission());
    }

    /// <summary>
    /// The field keeps the disposed manager, so a late call still changes its queue but no longer
    /// has it handed over or saved.
    /// </summary>
    protected override void DeInitialize() => _manager?.Dispose();

    protected override void OnUpdate() => _manager?.OnTick();

    /// <summary>
    /// A pause counts as lost focus and makes the manager hand over its queue; the return takes the
    /// notifications back.
    /// </summary>
    protected override void OnPause(bool isPaused) => _manager?.OnFocusChanged(hasFocus: !isPaused);

    private static IReadOnlyList<NotificationType>? ReadRemoteAllowedList()
    {
        try
        {
            return ParseRemoteAllowedList();
        }
        catch (Exception)
        {
            // The remote value is read once, so whatever goes wrong with it must not cost the player the reminders.
            Log.Error($"{Tag}Remote AllowedNotificationsData cant convert! Local new level data is being used!");
            return null;
        }
    }

    /// <summary>
    /// Gives null when the text is empty, does not parse or has no "_list", and the caller then
    /// uses the shipped list.
    /// </summary>
    private static IReadOnlyList<NotificationType>? ParseRemoteAllowedList()
    {
        var json = Zubo.GetSystem<RemoteConfigurationSystem>().LocalNotificationAllowedTypes;
        if (string.IsNullOrEmpty(json))
        {
            Log.Info(
                $"{Tag}Remote AllowedNotificationsData is null or empty. Local AllowedNotificationsData data is being used!!");
            return null;
        }

        var list = RemoteConfigurationSystem.TryGetJson<AllowedNotificationsData>(json)?.List;
        Log.Info(list is null
            ? $"{Tag}Local AllowedNotificationsData is being used! Remote value is null!"
            : $"{Tag}Remote AllowedNotificationsData loaded from remote.");
        return list;
    }

    private GameNotificationManager? RequireManager()
    {
        if (_manager is null)
        {
            Log.Error($"{Tag}GameNotificationManager is null!.");
        }

        return _manager;
    }

    private void SendNotification(GameNotificationManager manager, LocalNotificationData data, DateTime deliveryTime)
    {
        if (!_allowed.Contains(data.Type))
        {
            Log.Info($"{Tag}NotificationType: {data.Type} is not allowed to send.");
            return;
        }

        var channel = definitions.Channels[data.Channel];
        // A definition without an interval gives a null repeat, so the reminder comes once; 3600
        // would give one hour.
        var notification = new GameNotification(data.NotificationId, data.TitleText, data.BodyText, channel.Id, deliveryTime)
        {
            RepeatTimeInterval = data.RepetitiveIntervalSeconds is { } seconds ? TimeSpan.FromSeconds(seconds) : null,
        };
        manager.ScheduleNotification(new PendingNotification(notification, data.Reschedule));
        Log.Info($"{Tag}NotificationType: {data.Type} is scheduled for {deliveryTime}.");
    }
}
