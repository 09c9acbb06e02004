namespace NimbelSocial;

/// <summary>A named award, and the one player who holds it since a moment in Unix seconds.</summary>
public sealed record Honor(int Id, string? Name, string? Description, string? SocialId, string? PlayerName, long UnlockedAt);
