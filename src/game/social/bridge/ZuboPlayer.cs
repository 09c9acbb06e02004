namespace ZuboGames.Systems.Publishing;

/// <summary>The game's view of one player of the social backend.</summary>
public sealed record ZuboPlayer
{
    public string? PlayerName { get; init; }

    public AvatarType AvatarType { get; init; }

    public FrameType FrameType { get; init; }

    public string? Country { get; init; }

    /// <summary>Tells a player's row on every board.</summary>
    public string? SocialId { get; init; }

    public string? Content { get; init; }

    public int Status { get; init; }

    public int Badge { get; init; }

    public int ServerId { get; init; }

    public bool IsLocalPlayer => SocialId is not null && SocialId == FrameworkSystem.ZuboPlayer.SocialId;
}

/// <summary>One row of a board.</summary>
public sealed record ZuboBoardPlayer(ZuboPlayer ZuboPlayer, int Score);
