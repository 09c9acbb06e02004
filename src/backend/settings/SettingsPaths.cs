/*
 * Answers three lookups: remote keys from a file, a purchase ban from the database, and a fixed
 * text. Only the ban concerns one player, so only it demands a credential.
 */
namespace PrismPush.Backend;

/// <summary>Answers what the publisher decides for a game: remote keys, who may not purchase, and the privacy text.</summary>
internal static class SettingsPaths
{
    private const string PrivacyText =
        "Prism Push keeps your progress, your profile and a record of the levels you play, under a random player id.\n\n" +
        "All of it stays on this computer. Nothing is sold, shared or used to choose ads.\n\n" +
        "To erase it, close the game and delete its data folder.";

    public static void Map(Api api, string remoteConfigFile)
    {
        api.PostFromAnyone<Envelope>("/v3/config", _ => ReadConfiguration(remoteConfigFile));
        api.Post<Envelope>("/v3/iap/ban", FindBan);
        api.PostFromAnyone<Envelope>("/v3/privacy", _ => new { Text = PrivacyText });
    }

    /// <summary>
    /// A missing file or broken JSON throws here, which Api reports as a fault and answers with
    /// status 500.
    /// </summary>
    private static object ReadConfiguration(string file) =>
        new { Tag = "local", Data = JsonElement.Parse(File.ReadAllBytes(file)) };

    private static object FindBan(Call<Envelope> call)
    {
        // No row gives null, meaning not banned, while a ban with an empty message still counts as
        // one.
        var message = call.Db.QuerySingleOrDefault<string>(
            "SELECT message FROM purchase_bans WHERE user_id = @userId",
            new { userId = call.Body.ReadUserId() });
        return new { IsBanned = message is not null, Message = message ?? "" };
    }
}
