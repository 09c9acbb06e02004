/*
 * Keeps a player's weekly run as a row of tournament_entries and rebuilds its board on request.
 * Rivals are not stored: the row's ids seed them and the clock moves their scores. Entries are
 * immutable, so a change is a `with` copy that lasts only once Store is called.
 */
namespace PrismPush.Backend.Social;

/// <summary>A player's place in one run. With the clock, it is all that a board is worked out from.</summary>
internal sealed record Entry
{
    public required string SocialId { get; init; }

    public required int TournamentId { get; init; }

    public required int ScheduleId { get; init; }

    public int SegmentId { get; init; }

    public long JoinedAt { get; init; }

    public int Score { get; init; }

    public bool IsClaimed { get; init; }

    public Week Week => new(ScheduleId);

    public static Entry? Find(SqliteConnection db, string socialId, int tournamentId, int scheduleId) =>
        db.QuerySingleOrDefault<Entry>(
            """
            SELECT * FROM tournament_entries
            WHERE social_id = @socialId AND tournament_id = @tournamentId AND schedule_id = @scheduleId
            """,
            new { socialId, tournamentId, scheduleId });

    /// <summary>
    /// Runs still in progress come too, since only the claim flag is tested; the caller sorts them
    /// by state.
    /// </summary>
    public static IEnumerable<Entry> Unclaimed(SqliteConnection db, string socialId) => db.Query<Entry>(
        "SELECT * FROM tournament_entries WHERE social_id = @socialId AND NOT is_claimed ORDER BY schedule_id, tournament_id",
        new { socialId });

    public Entry Store(SqliteConnection db)
    {
        // Writes every column, so pass a copy of the row as read: a field left at its default
        // would overwrite the kept value.
        db.Execute(
            """
            REPLACE INTO tournament_entries (social_id, tournament_id, schedule_id, segment_id, joined_at, score, is_claimed)
            VALUES (@SocialId, @TournamentId, @ScheduleId, @SegmentId, @JoinedAt, @Score, @IsClaimed)
            """,
            this);
        return this;
    }

    public List<BoardRow> BoardAt(DateTimeOffset now, Player player)
    {
        // JoinedAt stays out of the seed and only sets when the rivals begin to score.
        var seed = Seed.Of(SocialId).With(TournamentId).With(ScheduleId).With(SegmentId);
        var board = new LeagueBoard(Leagues.WithId(TournamentId), Week, DateTimeOffset.FromUnixTimeSeconds(JoinedAt), seed);
        return Ranking.Of([player.Scoring(Score)], board.RivalsAt(now));
    }
}
