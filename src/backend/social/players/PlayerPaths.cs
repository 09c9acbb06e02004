/*
 * Loads the sender, stores their edited profile, and finds any person or rival by social id.
 * Loading and saving both go through Sender, which enrols an unknown player, so a first request of
 * either kind succeeds.
 */
namespace PrismPush.Backend.Social;

/// <summary>Loads, saves and looks up players.</summary>
internal static class PlayerPaths
{
    private const string Root = SocialPaths.Root + "/player";

    public static void Map(Api api)
    {
        api.Post<SocialRequest>(Root, call => call.Sender());
        api.Post<Profile>(Root + "/save", Save);
        api.Post<SocialRequest>(Root + "/{socialId}/detail", call => LookUp(call.Db, call.Text("socialId")));
    }

    /// <summary>
    /// Rivals are tried first because they are computed without a query. Their ids start with "r"
    /// and stored players' with "p", so the order cannot change the answer.
    /// </summary>
    private static Player LookUp(SqliteConnection db, string socialId) =>
        Rivals.Find(socialId) ?? People.Find(db, socialId) ?? throw Refusal.NotFound("No such player.");

    private static Player Save(Call<Profile> call)
    {
        // The copy keeps SocialId and Country. Status and Badge fall back to 0 when the request
        // omits them, so a save replaces the profile and does not merge into it.
        var player = call.Sender() with
        {
            PlayerName = Limits.Name(call.Body.PlayerName),
            ProfilePicture = Limits.Text(call.Body.ProfilePicture, "picture"),
            Content = Limits.Text(call.Body.Content, "content"),
            Status = call.Body.Status,
            Badge = call.Body.Badge,
        };
        call.Db.Execute(
            """
            UPDATE players
            SET player_name = @PlayerName, profile_picture = @ProfilePicture, content = @Content, status = @Status, badge = @Badge
            WHERE social_id = @SocialId
            """,
            player);
        return player;
    }

    private sealed record Profile(
        string PlayerName, string? ProfilePicture = null, string? Content = null, int Status = 0, int Badge = 0) : SocialRequest;
}
