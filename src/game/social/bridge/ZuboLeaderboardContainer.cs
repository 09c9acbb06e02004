namespace ZuboGames.Systems.Publishing;

/// <summary>The monthly leaderboard: the player's own row, the world's board and that of the player's country.</summary>
public sealed record ZuboLeaderboardContainer(
    string? Country, ZuboBoardPlayer PlayerBoardPlayer, ZuboLeaderboardRecords Global, ZuboLeaderboardRecords Local);

/// <summary>One board, highest score first, and when its period ends (UTC).</summary>
public sealed record ZuboLeaderboardRecords(DateTime EndTime, IReadOnlyList<ZuboBoardPlayer> ZuboBoardPlayers);
