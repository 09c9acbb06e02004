/*
 * Follows reminders from the notification system to the platform and on to the player. While the
 * game is in front, the system keeps them to itself; going to the background hands them over, and
 * coming back withdraws them. Tests schedule through Notifications, move the game between these
 * states, then compare ScheduledNotifications, which the platform holds, with ShownNotifications,
 * which the player got to see. Pending reminders also go into a file, whose damage or absence must
 * not stop the game.
 */
using static ZuboGames.Systems.LocalNotifications.LocalNotificationData;

namespace PrismPush.Tests;

public sealed class NotificationTests
{
    private const NotificationType Quest = NotificationType.CanyonChaseFinished;

    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// Looked up on each use, because a restart builds the game anew; it needs a running game.
    /// </summary>
    private static LocalNotificationSystem Notifications => Zubo.GetSystem<LocalNotificationSystem>();

    [Fact]
    public void A_reminder_is_with_the_platform_only_in_the_background_and_survives_a_restart()
    {
        // Three hours from UTC, so that a mix-up of local and universal time shows in the delivery
        // time.
        using var game = TestGame.Start(new() { TimeZone = TimeZoneInfo.CreateCustomTimeZone("East", 3 * Hour, "", "") });
        Notifications.RemovePreviousScheduledOneAndSendNewNotification(Quest, 5 * Hour);
        // Replaces the reminder of the same type from the line before: the one due in 2 hours must
        // remain, not the one in 5.
        Notifications.RemovePreviousScheduledOneAndSendNewNotification(Quest, 2 * Hour);
        var due = Time.LocalNow + 2 * Hour;
        Assert.Empty(game.ScheduledNotifications);
        Assert.Equal(due, Assert.Single(game.GoToBackground().ScheduledNotifications).DeliveryTime);
        Assert.Empty(game.ComeToForeground().ScheduledNotifications);
        Assert.Empty(game.Restart(after: Hour).ScheduledNotifications);

        // One of the two hours went by during the restart, so the reminder falls due within these
        // two absences. Single also fails if the second absence shows it again.
        game.StayAway(Hour).StayAway(Hour);
        Assert.Equal(("Lava Quest is ready!", "lava_quest"), game.ShownNotifications.Select(n => (n.Title, n.Group)).Single());
        Assert.Equal((3, "hearts"), (game.Host.Notifications.Channels.Count, game.Host.Notifications.DefaultChannelId));
    }

    [Fact]
    public void A_pending_file_that_cannot_be_written_costs_one_line_of_warning_and_the_reminder_still_goes_out()
    {
        using var game = TestGame.Start();
        // A folder that bears the temporary file's name makes writing that file fail.
        Directory.CreateDirectory(DataFiles.PathOf(GameNotificationManager.DefaultFilename + ".tmp"));
        Notifications.RemovePreviousScheduledOneAndSendNewNotification(Quest, Hour);

        Assert.Single(game.GoToBackground().ScheduledNotifications);
        var warning = Assert.Single(game.Logged.Warnings, line => line.Contains(GameNotificationManager.DefaultFilename));
        Assert.StartsWith("The pending notifications could not be written: ", warning);
        // The reason stays on the warning's own line, without a stack trace below it.
        Assert.DoesNotContain('\n', warning);
    }

    /// <summary>
    /// With no play in between, 1.5 seconds is too soon after leaving and 2 seconds is late enough.
    /// The reminder due after 3 seconds passes during the 4 seconds of play and must not turn up
    /// later.
    /// </summary>
    [Theory]
    [InlineData(1.5, 0, false)]
    [InlineData(2, 0, true)]
    [InlineData(3, 4, false)]
    public void A_reminder_that_falls_due_during_play_or_right_after_is_never_shown(double delay, float played, bool shows)
    {
        using var game = TestGame.Start();
        Notifications.RemovePreviousScheduledOneAndSendNewNotification(Quest, TimeSpan.FromSeconds(delay));
        Assert.Equal(shows, game.Wait(played).StayAway(Hour).ShownNotifications.Any());
    }

    [Fact]
    public void Changes_made_in_the_very_first_frame_or_after_the_pause_hold()
    {
        // Booting through PrismPushGame.Start lets the test step in as soon as Zubo exists, before
        // the level is loaded.
        using var game = TestGame.Start(new() { Boot = PrismPushGame.Start });
        game.WaitUntil(() => Zubo.HasInstance);
        Notifications.RemovePreviousScheduledOneAndSendNewNotification(Quest, Hour);
        Assert.Single(game.WaitForLevel().GoToBackground().ScheduledNotifications);

        // The game is still in the background here, with the quest reminder already handed over.
        // After a return and another pause only the new reminder may be left.
        Notifications.RemovePreviousScheduledNotification(Quest);
        Notifications.RemovePreviousScheduledOneAndSendNewNotification(NotificationType.BattlePassUnclaimedRewardsFriday, Hour);
        Assert.Equal("battle_pass", Assert.Single(game.ComeToForeground().GoToBackground().ScheduledNotifications).Group);
    }

    /// <summary>
    /// The quest reminder passes when the list holds 1 and is dropped when the list lacks it. A
    /// list that is missing or broken forbids nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"_list":[0,2]}""", false)]
    [InlineData("""{"_list":[1]}""", true)]
    [InlineData("{}", true)]
    [InlineData("[broken", true)]
    public void A_remote_list_decides_what_is_allowed_if_it_can_be_read(string list, bool isAllowed)
    {
        using var game = TestGame.Start(new() { RemoteKeys = { ["allowed_local_notifications_type"] = list } });
        Notifications.RemovePreviousScheduledOneAndSendNewNotification(Quest, Hour);
        Assert.Equal(isAllowed, game.GoToBackground().ScheduledNotifications.Any());
    }

    [Theory]
    [InlineData("01 01000000 01 07000000 0154 0142 00 0147 00 01 00000000 00 0000000000000010", 1)]
    [InlineData("00 01000000 01 07000000 0154 0142 00 0147 00 00 0000000000000010", 1)]
    [InlineData("01 01000000 01 07000000 0154 0142 00 0147 00 00 00 FFFFFFFFFFFFFF7F", 0)]
    [InlineData("01 01000000 01 07000000 FFFFFFFFFF", 0)]
    [InlineData("01 FFFFFF7F 01", 0)]
    [InlineData("01 FFFFFFFF", 0)]
    [InlineData("", 0)]
    public void A_pending_file_of_either_version_is_read_and_a_damaged_one_counts_as_empty(string bytes, int count)
    {
        // Prepare puts the file in place before the game reads it. A damaged or empty file must
        // neither stop the start nor yield a part of its content.
        using var game = TestGame.Start(new()
        {
            Prepare = _ => File.WriteAllBytes(
                DataFiles.PathOf(GameNotificationManager.DefaultFilename), Convert.FromHexString(bytes.Replace(" ", ""))),
        });
        // This many ticks lie in the year 3654, so the stored reminder is still to come whatever
        // the clock says.
        var stored = new GameNotification(7, "T", "B", "G", new DateTime(1L << 60));
        Assert.Equal(Enumerable.Repeat(stored, count), game.GoToBackground().ScheduledNotifications);
    }

    [Fact]
    public void A_player_who_leaves_after_losing_a_heart_is_told_when_it_is_back()
    {
        using var game = TestGame.Start(new() { Level = 20 });
        var left = game.TouchBoard().Health.GetLeftTimeToFullHealth();
        // The two jumps lie on either side of the moment of full health: 5 seconds before it
        // nothing is shown, and 10 seconds later, 5 after it, the one message is.
        Assert.Empty(game.GoToBackground().JumpClock(left - TimeSpan.FromSeconds(5)).ShownNotifications);
        Assert.Equal("Your lives are full!", Assert.Single(game.JumpClock(TimeSpan.FromSeconds(10)).ShownNotifications).Title);
    }
}
