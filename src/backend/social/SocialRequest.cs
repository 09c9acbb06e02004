namespace PrismPush.Backend.Social;

/// <summary>What the backend reads of the envelope that every social request carries.</summary>
internal record SocialRequest : IFromPlayer
{
    /// <summary>The sender. The envelope's "user_id" cannot serve: some team requests name another member in it.</summary>
    public required string NimbelId { get; init; }

    public required long SessionId { get; init; }

    public required long RealSessionId { get; init; }

    public required int Order { get; init; }

    public string? Locale { get; init; }

    public Sender ReadSender() => new(NimbelId, SessionId, RealSessionId, Order);
}
