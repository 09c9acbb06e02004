using System.Security.Cryptography;
using System.Text;

namespace NimbelSDK;

/// <summary>The time stamp and the signature that requests carry.</summary>
public static class Utils
{
    /// <summary>Milliseconds since 1970, UTC.</summary>
    public static long Timestamp() => Time.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    public static string SignString(string message, string key) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(message)));
}
