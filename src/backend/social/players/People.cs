using System.Security.Cryptography;
using System.Text;

namespace PrismPush.Backend.Social;

/// <summary>The stored players: everyone who is not a rival.</summary>
internal static class People
{
    private const int IdBytes = 8;

    /// <summary>The player who sent a request, enrolled now if it is their first.</summary>
    public static Player Sender<TBody>(this Call<TBody> call) where TBody : SocialRequest
    {
        var userId = Wire.CheckUserId(call.Body.NimbelId);
        return Find(call.Db, SocialIdOf(userId)) ?? Enrol(call.Db, userId, call.Body.Locale);
    }

    public static Player? Find(SqliteConnection db, string socialId) =>
        db.QuerySingleOrDefault<Player>("SELECT * FROM players WHERE social_id = @socialId", new { socialId });

    /// <summary>A user id lets its holder act as the player, so others only ever see this digest of it.</summary>
    public static string SocialIdOf(string userId) =>
        "p" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(userId)), 0, IdBytes);

    private static Player Enrol(SqliteConnection db, string userId, string? locale)
    {
        var socialId = SocialIdOf(userId);
        var player = new Player
        {
            SocialId = socialId,
            PlayerName = $"Player{Seed.Of(socialId).Below(10_000):D4}",
            Country = Countries.OfLocale(locale),
        };
        db.Execute(
            "INSERT INTO players (social_id, user_id, player_name, country) VALUES (@socialId, @userId, @PlayerName, @Country)",
            new { socialId, userId, player.PlayerName, player.Country });
        return player;
    }
}
