/*
 * Stores posted batches under three kinds in one events table, then trims that table. Record runs
 * in the request's transaction, so one unreadable event refuses its whole batch.
 */
namespace PrismPush.Backend;

/// <summary>Takes in batches of events, transactions and ad events, and keeps the latest.</summary>
internal static class AnalyticsPaths
{
    public const int EventsKept = 10_000;

    public static void Map(Api api)
    {
        foreach (var kind in (string[])["event", "transaction", "ad_event"])
        {
            api.PostEvents($"/v3/{kind}", call => Record(call, kind));
        }
    }

    private static object Record(Call<Envelope?[]> call, string kind)
    {
        var rows = call.Body.Select(envelope =>
        {
            var header = envelope?.Open<Header>() ?? throw Refusal.BadRequest("An event is empty.");
            return new
            {
                Kind = kind,
                header.Type,
                UserId = Wire.CheckUserId(header.UserId),
                Mark = $"{header.SessionId}/{header.RealSessionId}/{header.Order}",
                ReceivedAt = call.Now.ToUnixTimeMilliseconds(),
                envelope.Data,
            };
        });

        // ToList reads every envelope before the first insert. Session 5, real session 2 and order
        // 7 give the mark "5/2/7", and an event sent again gives the same mark, so the insert can
        // ignore it.
        call.Db.Execute(
            """
            INSERT OR IGNORE INTO events (kind, type, user_id, mark, received_at, data)
            VALUES (@Kind, @Type, @UserId, @Mark, @ReceivedAt, @Data)
            """,
            rows.ToList());
        // The limit spans all kinds together: with a highest id of 10,250, ids up to 250 go. On an
        // empty table max(id) is null and nothing is deleted.
        call.Db.Execute("DELETE FROM events WHERE id <= (SELECT max(id) FROM events) - @EventsKept", new { EventsKept });
        return Wire.Done;
    }

    private sealed record Header(string UserId, long SessionId, long RealSessionId, int Order, string? Type = null);
}
