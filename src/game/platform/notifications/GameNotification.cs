namespace ZuboGames.Platform.Notifications;

/// <summary>A message for the player, due at a local time.</summary>
/// <param name="Group">The id of the channel on which it is posted.</param>
public sealed record GameNotification(int Id, string Title, string Body, string Group, DateTime DeliveryTime)
{
    /// <summary>What the game would be handed if the player opened it from this notification.</summary>
    public string Data { get; init; } = "";

    public int BadgeNumber { get; init; }

    public TimeSpan? RepeatTimeInterval { get; init; }
}
