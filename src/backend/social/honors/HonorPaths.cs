namespace PrismPush.Backend.Social;

/// <summary>Serves the honour wall: the masters of every past month, and the awards that players have been granted.</summary>
internal static class HonorPaths
{
    private const string Root = SocialPaths.Root + "/honorwall";

    private static readonly Month FirstMonth = Month.Of(2024, 1);
    private static readonly string[] Places = ["First", "Second", "Third"];

    /// <summary>The honours that a game may ask for, by id. Each goes to the first player who does.</summary>
    private static readonly Dictionary<long, (string Name, string Description)> Awards = new()
    {
        [1] = ("pathfinder", "First to finish every level"),
        [2] = ("summiteer", "First to reach the top league"),
    };

    public static void Map(Api api)
    {
        api.Post<SocialRequest>(Root, call => Masters(call.Db, call.Now).Concat(Granted(call.Db)).ToList());
        api.Post<GrantRequest>(Root + "/grant", Grant);
    }

    // Scores only ever go to the current month, so a past month's leaders can be worked out afresh each time.
    private static IEnumerable<Honor> Masters(SqliteConnection db, DateTimeOffset now)
    {
        for (var month = FirstMonth; month.End <= now; month = new Month(month.Number + 1))
        {
            foreach (var (place, row) in Standings.Of(db, month).Leaders(Places.Length, now).Index())
            {
                yield return Master(month, place, row);
            }
        }
    }

    // The game finds a master by the id in the name (year, month, place from 0) and reads the score from the name's end.
    private static Honor Master(Month month, int place, BoardRow row)
    {
        var id = month.Start.Year * 1000 + month.Start.Month * 10 + place;
        return new Honor(
            id,
            Name: $"leaderboard_id_{id}_{row.Score}",
            Description: $"{Places[place]} place of {month.Start:MMMM yyyy}",
            row.SocialId,
            row.PlayerName,
            UnlockedAt: month.End.ToUnixTimeSeconds());
    }

    private static IEnumerable<Honor> Granted(SqliteConnection db) => db
        .Query<Holder>("SELECT id, social_id, player_name, unlocked_at FROM granted_honors JOIN players USING (social_id)")
        .Select(row => new Honor(
            row.Id, Awards[row.Id].Name, Awards[row.Id].Description, row.SocialId, row.PlayerName, row.UnlockedAt));

    private static object Grant(Call<GrantRequest> call)
    {
        if (!Awards.ContainsKey(call.Body.Id))
        {
            throw Refusal.NotFound("No such honour can be granted.");
        }

        var grant = new { call.Body.Id, call.Sender().SocialId, Now = call.Now.ToUnixTimeSeconds() };
        call.Db.Execute("INSERT OR IGNORE INTO granted_honors VALUES (@Id, @SocialId, @Now)", grant);
        return call.Db.QuerySingle<string>("SELECT social_id FROM granted_honors WHERE id = @Id", grant) == grant.SocialId
            ? Wire.Done
            : throw Refusal.Conflict("Another player holds this honour.");
    }

    private sealed record GrantRequest(int Id) : SocialRequest;

    private sealed record Holder(long Id, string SocialId, string PlayerName, long UnlockedAt);

    private sealed record Honor(long Id, string Name, string Description, string SocialId, string PlayerName, long UnlockedAt);
}
