namespace PrismPush.Backend.Social;

/// <summary>The countries that have a local leaderboard.</summary>
internal static class Countries
{
    private const string Default = "US";

    private static readonly string[] Others =
    [
        "GB", "DE", "BR", "FR", "JP", "TR", "IN", "CA", "ES", "IT", "MX", "KR", "AU", "PL", "NL", "SE",
        "AR", "ID", "PT", "UA", "ZA", "NO", "CH", "DK", "FI", "AT", "BE", "IE", "NZ", "CZ", "GR", "CN",
    ];

    /// <summary>The region of a locale such as "pt-BR" or "de_DE.UTF-8", or the default if no rivals live there.</summary>
    public static string OfLocale(string? locale) =>
        locale?.Split('-', '_', '.').Skip(1).FirstOrDefault(Others.Contains) ?? Default;

    /// <summary>Deals the countries round, so that each has rivals of every strength; every fifth gets the default.</summary>
    public static string OfRival(int place) => place % 5 == 2 ? Default : Others[place % Others.Length];
}
