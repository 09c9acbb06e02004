using System.Security.Cryptography;
using System.Text;

namespace PrismPush.Backend;

/// <summary>
/// The key that proves a request comes from the player it names. The game's shared secret only proves that it comes from our
/// game, and every game holds that.
/// </summary>
internal static class Credentials
{
    /// <summary>The request header that carries the key, beside the body.</summary>
    public const string Header = "PlayerCredential";

    private const int Length = 64;

    /// <summary>
    /// A new key for a player id that has none that was ever used, or null if the one given is already the player's. The id
    /// is the player's secret (others only see its digest), so whoever first uses a key for it holds that id from then on.
    /// </summary>
    /// <remarks>
    /// An unused key is replaced: a game whose answer was lost asks again. An id whose key has been used is refused, so nobody
    /// takes it over.
    /// </remarks>
    public static string? Issue(SqliteConnection db, string userId, string given)
    {
        if (Find(db, userId) is { } held && Matches(given, held.Digest))
        {
            Use(db, userId, held);
            return null;
        }

        var key = RandomNumberGenerator.GetHexString(Length, lowercase: true);
        var issued = db.Execute(
            """
            INSERT INTO credentials (user_id, digest) VALUES (@userId, @digest)
            ON CONFLICT (user_id) DO UPDATE SET digest = excluded.digest WHERE NOT is_used
            """,
            new { userId, digest = Digest(key) });
        return issued > 0 ? key : throw Refusal.Forbidden("The player already has a credential.");
    }

    /// <summary>Refuses a request whose key is not that of the player it names.</summary>
    public static void Demand(SqliteConnection db, string userId, string given)
    {
        var held = Find(db, userId) ?? throw Refusal.Unauthorized("The player has no credential yet.");
        if (!Matches(given, held.Digest))
        {
            throw Refusal.Unauthorized("Wrong credential for this player.");
        }

        Use(db, userId, held);
    }

    private static Held? Find(SqliteConnection db, string userId) =>
        db.QuerySingleOrDefault<Held>("SELECT digest, is_used FROM credentials WHERE user_id = @userId", new { userId });

    private static void Use(SqliteConnection db, string userId, Held held)
    {
        if (!held.IsUsed)
        {
            db.Execute("UPDATE credentials SET is_used = 1 WHERE user_id = @userId", new { userId });
        }
    }

    private static bool Matches(string given, string digest) => given.Length > 0
        && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Digest(given)), Encoding.ASCII.GetBytes(digest));

    private static string Digest(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)));

    private sealed record Held
    {
        public required string Digest { get; init; }

        public bool IsUsed { get; init; }
    }
}
