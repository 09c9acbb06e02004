/*
 * Shows a notification with no bus address and with one that leads nowhere, and expects title and
 * body in one log line, not an exception.
 */
using PrismPush.Desktop;

namespace PrismPush.Tests;

public sealed class DesktopNotifierTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("unix:path=/no/such/bus")]
    public async Task Without_a_session_bus_a_notification_goes_to_the_log(string? busAddress)
    {
        var log = new RecordedLog();
        await new DesktopNotifier(busAddress, log).ShowAsync(new GameNotification(1, "Full!", "Come back.", "hearts", default));
        Assert.Equal(["Notification: Full! Come back."], log.Lines);
    }
}
