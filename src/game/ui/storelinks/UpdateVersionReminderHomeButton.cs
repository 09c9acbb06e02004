/*
 * Decides whether the update button shows on the home screen and whether its pop-up opens unasked.
 * The check runs on the first frame and at later enables. It needs a player on the level loop, no
 * new level list in play and a newer remote version. The time of the last unasked pop-up is saved,
 * so the interval outlasts a restart.
 */
namespace ZuboGames.Game.StoreLinks;

/// <summary>Shows a player who has run out of new levels that there is a newer version, and says so once a day.</summary>
public sealed class UpdateVersionReminderHomeButton : View
{
    #pragma warning disable CA1707 // The game's rules give this name.
    public const string UPDATE_VERSION_REMINDER_LAST_SHOWN_TIME = "Zubo.UpdateVersionReminder.LastShownTime";
    #pragma warning restore CA1707

    private static readonly TimeSpan ReminderInterval = TimeSpan.FromDays(1);

    private FeatureButton _button = null!;
    /// <summary>
    /// Holds back the check when OnEnable comes before the first frame, so that it does not run
    /// twice at the start.
    /// </summary>
    private bool _started;

    private static DateTime LastShownTime
    {
        // A missing or unreadable time counts as 1970, which makes the reminder due.
        get => Save.GetUnixTime(UPDATE_VERSION_REMINDER_LAST_SHOWN_TIME, DateTime.UnixEpoch, ifUnreadable: DateTime.UnixEpoch);
        set => Save.SetUnixTime(UPDATE_VERSION_REMINDER_LAST_SHOWN_TIME, value);
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    protected override void Build() =>
        Root.Add(_button = Kit.FeatureButton(UpdateVersionReminderData.LdeIcon, Hue.Teal, OpenPopUp, "Update").Inactive());

    protected override void OnEnable()
    {
        if (_started)
        {
            CheckButtonAvailability();
        }
    }

    protected override void OnFirstFrame()
    {
        _started = true;
        CheckButtonAvailability();
    }

    private static void OpenPopUp() => Zubo.GetSystem<PopUpSystem>().AddQueue<UpdateVersionReminderPopUp>();

    private static bool IsUpdateNeeded()
    {
        var remote = Zubo.GetSystem<RemoteConfigurationSystem>().UpdateVersionReminderVersion;
        var running = World.Current.Settings.AppVersion;
        var isNeeded = RemoteConfigurationSystem.IsUpdateNeeded(remote, running);
        Log.Info($"#UPDATE VERSION REMINDER#, Remote version {remote}, application version {running}. "
            + $"Update is needed: {isNeeded}");
        return isNeeded;
    }

    private void CheckButtonAvailability()
    {
        // The versions are compared, and logged, only once the level conditions hold.
        var isShown = Zubo.GetSystem<LevelSystem>() is { IsPlayerOnLoop: true, IsNewLevelListPlayOn: false } && IsUpdateNeeded();
        _button.SetActive(isShown);
        // A rolling 24 hours, not a calendar day: after 23 hours it stays quiet. Opening the
        // pop-up by a tap does not move the time.
        if (isShown && Time.UtcNow - LastShownTime >= ReminderInterval)
        {
            LastShownTime = Time.UtcNow;
            OpenPopUp();
        }
    }
}
