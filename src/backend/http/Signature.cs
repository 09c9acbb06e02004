using System.Security.Cryptography;
using System.Text;

namespace PrismPush.Backend;

/// <summary>Checks that a request names our game and carries the HMAC-SHA256 of its body under the game's secret.</summary>
internal sealed class Signature(string gameId, string secret)
{
    private readonly byte[] _key = Encoding.UTF8.GetBytes(secret);

    public void Demand(IHeaderDictionary headers, byte[] body)
    {
        var expected = Convert.ToHexStringLower(HMACSHA256.HashData(_key, body));

        // Both are always compared, so that the time taken tells nothing about either.
        if (!(Matches(headers["GameID"].ToString(), gameId) & Matches(headers.Authorization.ToString(), expected)))
        {
            throw Refusal.Unauthorized("Wrong game id or signature.");
        }
    }

    private static bool Matches(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
