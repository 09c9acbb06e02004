namespace PrismPush.Backend.Social;

/// <summary>One period of one leaderboard: a month of the monthly one, or the whole of the all-time one.</summary>
internal sealed class Standings
{
    public const int AllTimeId = 1;
    public const int MonthlyId = 2;
    public const int Size = 1000;

    private readonly SqliteConnection _db;
    private readonly int _id;
    private readonly Month? _month;

    private Standings(SqliteConnection db, int id, Month? month) => (_db, _id, _month) = (db, id, month);

    /// <summary>When scores reset, in Unix seconds; 0 for never.</summary>
    public long Next => _month?.End.ToUnixTimeSeconds() ?? 0;

    private int Period => _month?.Number ?? 0;

    public static Standings Of(SqliteConnection db, Month month) => new(db, MonthlyId, month);

    public static Standings Current(SqliteConnection db, int leaderboardId, DateTimeOffset now) => leaderboardId switch
    {
        AllTimeId => new Standings(db, AllTimeId, null),
        MonthlyId => Of(db, Month.Of(now)),
        _ => throw Refusal.NotFound("No such leaderboard."),
    };

    /// <summary>A player's total. Asking puts them on the board, with 0, if they are not on it yet.</summary>
    public int Enter(Player player)
    {
        var row = new { Id = _id, Period, player.SocialId };
        _db.Execute("INSERT OR IGNORE INTO leaderboard_scores VALUES (@Id, @Period, @SocialId, 0)", row);
        return _db.QuerySingle<int>(
            "SELECT score FROM leaderboard_scores WHERE leaderboard_id = @Id AND period = @Period AND social_id = @SocialId",
            row);
    }

    public BoardRow Set(Player player, int total)
    {
        _db.Execute(
            "REPLACE INTO leaderboard_scores VALUES (@Id, @Period, @SocialId, @total)",
            new { Id = _id, Period, player.SocialId, total });
        return player.Scoring(total);
    }

    /// <summary>The whole board. Rivals take only the rows that people leave, so a newcomer is on it at once.</summary>
    public List<BoardRow> BoardAt(DateTimeOffset now)
    {
        var people = BestPeople(Size);
        return Ranking.Of(people, BestRivals(Size - people.Count, now));
    }

    public IEnumerable<BoardRow> Leaders(int count, DateTimeOffset now) =>
        Ranking.Of(BestPeople(count), BestRivals(count, now)).Take(count);

    private IEnumerable<BoardRow> BestRivals(int count, DateTimeOffset now) =>
        _month is { } month ? MonthlyField.Best(count, month, now) : [];

    // A replaced row gets a new rowid, so a tie goes to whoever reached the score first.
    private List<BoardRow> BestPeople(int count) => _db.Query<Player, long, BoardRow>(
        """
        SELECT players.*, score FROM leaderboard_scores JOIN players USING (social_id)
        WHERE leaderboard_id = @Id AND period = @Period ORDER BY score DESC, leaderboard_scores.rowid LIMIT @count
        """,
        (player, score) => player.Scoring((int)score),
        new { Id = _id, Period, count },
        splitOn: "score").AsList();
}
