namespace ZuboGames.Systems.Health;

/// <summary>The number of hearts has changed to this.</summary>
public sealed record HealthUpdateEvent(int Health) : CustomEvent
{
    public static void Create(int health) => new HealthUpdateEvent(health).Send();
}

/// <summary>A purchase or a reward grants a span of endless life.</summary>
public sealed record InfinityLifePurchasedEvent(
    TimeSpan TimeSpan, Vector3[]? SenderWorldCorners, bool ShouldAnimate, bool ShouldWaitPopUpsClosed) : CustomEvent
{
    public static InfinityLifePurchasedEvent Create(TimeSpan timeSpan) => new(timeSpan, null, false, false);

    /// <summary>The grant whose icon flies from the sender to the heart counter.</summary>
    public static InfinityLifePurchasedEvent Create(
        TimeSpan timeSpan, Vector3[]? senderWorldCorners, bool shouldWaitPopUpsClosed) =>
        new(timeSpan, senderWorldCorners, true, shouldWaitPopUpsClosed);
}

/// <summary>Endless life has begun, or was extended, by this span.</summary>
public sealed record EndlessLifeAddedEvent(TimeSpan TimeSpan) : CustomEvent
{
    public static EndlessLifeAddedEvent Create(TimeSpan timeSpan) => new(timeSpan);
}
