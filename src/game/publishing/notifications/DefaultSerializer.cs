/*
 * Keeps the pending notifications in one binary file, from which the manager refills its queue at
 * the next start or return to the game. The file holds a version byte, a count and then the
 * notifications one after another. Nothing in it names the fields, so Write and Read must go
 * through them in the same order and with the same kinds.
 */
namespace ZuboGames.Systems.LocalNotifications;

/// <summary>Reads and writes the file of pending notifications.</summary>
public sealed class DefaultSerializer(string filename)
{
    /// <summary>
    /// Goes first in the file, because Read needs it to know the layout: the data text is there
    /// only in versions above 0.
    /// </summary>
    private const byte Version = 1;

    public void Serialize(IReadOnlyList<GameNotification> notifications)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (var notification in notifications)
        {
            Write(writer, notification);
        }

        try
        {
            // The bytes are complete in memory before the file is touched, so an error while
            // building them leaves the last file as it was.
            DataFiles.WriteAtomically(filename, bytes.ToArray());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Like every failed write: the machine's trouble, not the code's, so its reason says all.
            Log.Warning($"The pending notifications could not be written: {error.Message}");
        }
    }

    /// <summary>A file that is missing or damaged holds nothing.</summary>
    public IReadOnlyList<GameNotification> Deserialize()
    {
        if (!File.Exists(filename))
        {
            return [];
        }

        try
        {
            using var reader = new BinaryReader(File.OpenRead(filename));
            var version = reader.ReadByte();
            var count = reader.ReadInt32();
            var notifications = new List<GameNotification>();
            // The count comes from the file, so no room is reserved by it. One that is too large
            // runs into the end of the stream, which is an IOException and is caught below; zero
            // or less gives an empty list.
            while (notifications.Count < count)
            {
                notifications.Add(Read(reader, version));
            }

            return notifications;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or ArgumentException)
        {
            Log.Warning($"The pending notifications could not be read and count as none: {error.Message}");
            return [];
        }
    }

    private static void Write(BinaryWriter writer, GameNotification notification)
    {
        // The layout has places for these, and Read consumes them, so they are written although
        // they are the same for every notification.
        const string NoSubtitle = "";
        const bool HasId = true, HasBadge = true;

        writer.Write(HasId);
        writer.Write(notification.Id);
        writer.Write(notification.Title);
        writer.Write(notification.Body);
        writer.Write(NoSubtitle);
        writer.Write(notification.Group);
        writer.Write(notification.Data);
        writer.Write(HasBadge);
        writer.Write(notification.BadgeNumber);
        // The flag tells Read whether eight bytes of ticks follow; without a repeat there is only
        // the flag.
        writer.Write(notification.RepeatTimeInterval.HasValue);
        if (notification.RepeatTimeInterval is { } interval)
        {
            writer.Write(interval.Ticks);
        }

        writer.Write(notification.DeliveryTime.Ticks);
    }

    private static GameNotification Read(BinaryReader reader, byte version)
    {
        var id = reader.ReadBoolean() ? reader.ReadInt32() : 0;
        // A tuple is evaluated from left to right, which is the order in the file. The third text,
        // the subtitle, is read only to get past it.
        var (title, body, _, group) = (reader.ReadString(), reader.ReadString(), reader.ReadString(), reader.ReadString());
        var data = version > 0 ? reader.ReadString() : "";
        var badge = reader.ReadBoolean() ? reader.ReadInt32() : 0;
        TimeSpan? repeat = reader.ReadBoolean() ? new TimeSpan(reader.ReadInt64()) : null;
        // The delivery time is last in the file and is read here, after the locals above. Ticks
        // out of range throw an ArgumentException, which Deserialize catches.
        return new GameNotification(id, title, body, group, new DateTime(reader.ReadInt64()))
        {
            Data = data,
            BadgeNumber = badge,
            RepeatTimeInterval = repeat,
        };
    }
}
