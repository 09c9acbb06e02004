using System.Diagnostics.CodeAnalysis;

namespace NimbelSocial;

/// <summary>One period of a leaderboard: the world's board and that of the player's country.</summary>
public sealed record LeaderboardContainer(string? Country)
{
    [AllowNull]
    public LeaderboardRecords Global { get; init => field = value ?? new(0); } = new(0);

    [AllowNull]
    public LeaderboardRecords Local { get; init => field = value ?? new(0); } = new(0);
}

/// <summary>One board, and the end of its period in Unix seconds (0 for a board that never ends).</summary>
public sealed record LeaderboardRecords(long Next)
{
    [AllowNull]
    public IReadOnlyList<BoardPlayer> Records { get; init => field = value ?? []; } = [];

    /// <summary>The board, sorted, with the player's row as it is now. A player who is not on it is not added.</summary>
    internal LeaderboardRecords With(BoardPlayer own)
    {
        if (Records.Count == 0)
        {
            return this with { Records = [own] };
        }

        var rows = own.Score < Records[^1].Score ? Records : Records.Select(row => row.SocialId == own.SocialId ? own : row);
        return this with { Records = [.. rows.OrderByDescending(row => row.Score)] };
    }
}
