using Microsoft.Extensions.Logging;
using Tmds.DBus.Protocol;

namespace PrismPush.Desktop;

/// <summary>Shows a notification through the desktop's own service where a session bus offers one, else in the log.</summary>
internal sealed class DesktopNotifier(string? busAddress, ILogger log)
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ServicePath = "/org/freedesktop/Notifications";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public static DesktopNotifier ForThisSession(ILogger log) => new(OperatingSystem.IsLinux() ? DBusAddress.Session : null, log);

    /// <summary>Works off the game's thread, which stands still in the background, and never fails.</summary>
    public Task ShowAsync(GameNotification notification) => Task.Run(async () =>
    {
        if (!await TrySendAsync(notification))
        {
            log.LogInformation("Notification: {Title} {Body}", notification.Title, notification.Body);
        }
    });

    private static MessageBuffer Compose(DBusConnection bus, GameNotification notification)
    {
        const uint ReplacesNone = 0;
        const int DefaultTimeout = -1;
        const string Icon = "applications-games";

        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, member: "Notify", signature: "susssasa{sv}i");
        writer.WriteString(PrismPushGame.ProductName);
        writer.WriteUInt32(ReplacesNone);
        writer.WriteString(Icon);
        writer.WriteString(notification.Title);
        writer.WriteString(notification.Body);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionary(new Dictionary<string, VariantValue>());
        writer.WriteInt32(DefaultTimeout);
        return writer.CreateMessage();
    }

    private async Task<bool> TrySendAsync(GameNotification notification)
    {
        if (string.IsNullOrEmpty(busAddress))
        {
            return false;
        }

        try
        {
            using var bus = new DBusConnection(busAddress);
            await bus.ConnectAsync().AsTask().WaitAsync(Patience);
            await bus.CallMethodAsync(Compose(bus, notification)).WaitAsync(Patience);
            return true;
        }
        catch (Exception)
        {
            // No bus, no service on it, or no answer: the log is the answer to all of them.
            return false;
        }
    }
}
