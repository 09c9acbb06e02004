namespace PrismPush.Backend.Social;

/// <summary>What the backend reads of the envelope that every social request carries.</summary>
internal record SocialRequest
{
    /// <summary>The sender. The envelope's "user_id" cannot serve: some team requests name another member in it.</summary>
    public required string NimbelId { get; init; }

    public string? Locale { get; init; }
}
