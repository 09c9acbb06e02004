using System.Security.Cryptography;
using System.Text;

namespace NimbelSDK;

/// <summary>The time stamp, the ids and the signature that requests carry.</summary>
public static class Utils
{
    /// <summary>Milliseconds since 1970, UTC.</summary>
    public static long Timestamp() => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static string NewUlid()
    {
        Span<byte> randomness = stackalloc byte[10];
        Chance.Source.NextBytes(randomness);
        return Ulid.NewUlid(Time.Clock.GetUtcNow(), randomness).ToString();
    }

    public static string SignString(string message, string key) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(message)));
}
