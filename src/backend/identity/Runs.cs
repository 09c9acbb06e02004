namespace PrismPush.Backend;

/// <summary>Accepts each request of a player once: a request sent again, by anyone, is refused.</summary>
/// <remarks>
/// Only the latest runs keep their requests; a request from an older run is refused whatever it is. A game sends nothing
/// from a run that it has left, apart from analytics, which are not asked for here because each event is stored once.
/// </remarks>
internal static class Runs
{
    private const int RunsKept = 8;

    public static void DemandFirst(SqliteConnection db, Sender sender)
    {
        var key = new { sender.UserId, Session = $"{sender.SessionId}/{sender.RealSessionId}", RunsKept };
        var run = db.QuerySingleOrDefault<long?>(
            "SELECT id FROM player_runs WHERE user_id = @UserId AND session = @Session", key) ?? Begin(db, key);

        var newer = db.ExecuteScalar<int>(
            "SELECT count(*) FROM player_runs WHERE user_id = @UserId AND id > @run", new { sender.UserId, run });
        if (newer >= RunsKept)
        {
            throw Refusal.Conflict("The request comes from a run of the game that has long ended.");
        }

        if (db.Execute("INSERT OR IGNORE INTO accepted_requests VALUES (@run, @Order)", new { run, sender.Order }) == 0)
        {
            throw Refusal.Conflict("The request has already been accepted.");
        }
    }

    private static long Begin(SqliteConnection db, object key) => db.ExecuteScalar<long>(
        """
        DELETE FROM accepted_requests WHERE run_id IN
            (SELECT id FROM player_runs WHERE user_id = @UserId ORDER BY id DESC LIMIT -1 OFFSET @RunsKept - 1);
        INSERT INTO player_runs (user_id, session) VALUES (@UserId, @Session) RETURNING id;
        """,
        key);
}
