using System.Diagnostics.CodeAnalysis;

namespace NimbelSocial;

/// <summary>The backend's view of one player.</summary>
public record Player
{
    public string? PlayerName { get; init; }

    public string? Country { get; init; }

    public string? SocialId { get; init; }

    /// <summary>Means nothing to the client; the game keeps its avatar and frame in it.</summary>
    [AllowNull]
    public string ProfilePicture { get; init => field = value ?? ""; } = "";

    public string? Content { get; init; }

    public int Status { get; init; }

    public int Badge { get; init; }

    public int ServerId { get; init; }
}
