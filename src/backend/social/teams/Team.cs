namespace PrismPush.Backend.Social;

/// <summary>A stored team, with the number of its members and the sum of their points on this month's leaderboard.</summary>
internal sealed record Team
{
    private const string Select =
        """
        SELECT teams.*, count(members.social_id) AS member_count, total(scores.score) AS score
        FROM teams
        LEFT JOIN team_members AS members ON members.team_id = teams.id
        LEFT JOIN leaderboard_scores AS scores
            ON scores.social_id = members.social_id AND scores.leaderboard_id = @MonthlyId AND scores.period = @period
        """;

    private const int MaxListed = 100;

    public long Id { get; init; }

    public string TeamName { get; init; } = "";

    public string TeamIcon { get; init; } = "";

    public int MaxMemberCount { get; init; }

    public bool IsPrivate { get; init; }

    public int RequiredLevel { get; init; }

    public int MemberCount { get; init; }

    public long Score { get; init; }

    public static Team WithId(SqliteConnection db, string id, DateTimeOffset now) =>
        db.QuerySingleOrDefault<Team>(
            $"{Select} WHERE teams.id = @id GROUP BY teams.id",
            new { id, Standings.MonthlyId, period = Month.Of(now).Number })
        ?? throw Refusal.NotFound("No such team.");

    /// <summary>The first teams by name, or else the newest.</summary>
    public static IEnumerable<Team> List(SqliteConnection db, bool byName, DateTimeOffset now) => db.Query<Team>(
        $"{Select} GROUP BY teams.id ORDER BY {(byName ? "team_name COLLATE NOCASE" : "teams.id DESC")} LIMIT @MaxListed",
        new { MaxListed, Standings.MonthlyId, period = Month.Of(now).Number });

    /// <summary>The team as the game is told of it. It counts as active once a member has scored this month.</summary>
    public object Describe() => new
    {
        TeamId = Id.ToString(),
        TeamName,
        TeamIcon,
        MemberCount,
        TeamScore = Math.Min(Score, int.MaxValue),
        ActivityStatus = Score > 0 ? 1 : 0,
    };
}
