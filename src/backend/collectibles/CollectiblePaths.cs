/*
 * Serves a player's unclaimed gifts in id order and stamps the time of a claim, which takes the
 * gift off later lists. Both look only at rows of the user id in the body.
 */
namespace PrismPush.Backend;

/// <summary>Lists the gifts that wait for a player, and notes which were claimed.</summary>
internal static class CollectiblePaths
{
    public static void Map(Api api)
    {
        api.Post<Envelope>("/api/v2/collectibles", List);
        api.Post<Envelope>("/api/v2/collectibles/{id}/claim", Claim);
    }

    /// <summary>
    /// The stored payload is JSON text, parsed here so that the answer nests it as JSON and not as
    /// a quoted string.
    /// </summary>
    private static object List(Call<Envelope> call) => call.Db
        .Query<Row>(
            """
            SELECT id, message, button_name, payload FROM collectibles
            WHERE user_id = @userId AND claimed_at IS NULL ORDER BY id
            """,
            new { userId = call.Body.ReadUserId() })
        .Select(row => new { row.Id, row.Message, row.ButtonName, Payload = JsonElement.Parse(row.Payload) })
        .ToList();

    private static object Claim(Call<Envelope> call)
    {
        // Claiming again still matches the row, so it succeeds and coalesce keeps the first time.
        var found = call.Db.Execute(
            "UPDATE collectibles SET claimed_at = coalesce(claimed_at, @now) WHERE id = @id AND user_id = @userId",
            new { id = call.Number("id"), userId = call.Body.ReadUserId(), now = call.Now.ToUnixTimeMilliseconds() });
        return found > 0 ? Wire.Done : throw Refusal.NotFound("The player has no such collectible.");
    }

    private sealed record Row(long Id, string Message, string ButtonName, string Payload);
}
