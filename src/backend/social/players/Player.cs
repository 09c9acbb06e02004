namespace PrismPush.Backend.Social;

/// <summary>A person or a rival, as everyone may see them.</summary>
internal sealed record Player
{
    public required string SocialId { get; init; }

    public required string PlayerName { get; init; }

    public required string Country { get; init; }

    /// <summary>Opaque to the backend; empty until the game has sent one.</summary>
    public string ProfilePicture { get; init; } = "";

    public string Content { get; init; } = "";

    public int Status { get; init; }

    public int Badge { get; init; }

    public int ServerId => 1;

    public BoardRow Scoring(int score) => new(SocialId, PlayerName, Country, ProfilePicture, Status, Badge, ServerId, score);
}

/// <summary>One row of a tournament's board or of a leaderboard.</summary>
internal sealed record BoardRow(
    string SocialId, string PlayerName, string Country, string ProfilePicture, int Status, int Badge, int ServerId, int Score);
