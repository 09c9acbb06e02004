using System.Globalization;

namespace PrismPush.Backend.Social;

/// <summary>The computer-played population. A rival is worked out from its number, so nothing about it is stored.</summary>
/// <remarks>Rivals come in pools of a thousand: the first fills the monthly leaderboard, and each league has its own.</remarks>
internal static class Rivals
{
    public const int PoolSize = RivalNames.Count;

    private const int PoolCount = 1 + Leagues.MainCount;
    private const string IdPrefix = "r";
    private const int AvatarCount = 18;
    private const int FreeFrameCount = 8;
    private const int GoldenFrame = 9;
    private const int TopLeagueFrame = 10;
    private const double GoldenShare = 0.12;

    /// <summary>How many of the leaderboard's keenest rivals show off the top league's frame.</summary>
    private const int Champions = 30;

    /// <summary>Shares no factor with the pool size, so that stepping by it visits each name once.</summary>
    private const int NameStride = 377;

    private static readonly Seed Population = Seed.Of("rivals");

    public static Player OnLeaderboard(int place) => Numbered(place);

    public static Player InLeague(int mainLeague, int place) => Numbered((1 + mainLeague) * PoolSize + place);

    public static Player? Find(string socialId) =>
        socialId.StartsWith(IdPrefix, StringComparison.Ordinal)
        && int.TryParse(socialId.AsSpan(IdPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number < PoolCount * PoolSize
            ? Numbered(number)
            : null;

    private static Player Numbered(int number)
    {
        var seed = Population.With(number);
        var (pool, place) = Math.DivRem(number, PoolSize);
        var avatar = 1 + seed.With(0).Below(AvatarCount);
        var frame = pool == PoolCount - 1 || number < Champions ? TopLeagueFrame : OrdinaryFrame(seed.With(1));
        return new Player
        {
            SocialId = $"{IdPrefix}{number:D4}",
            PlayerName = RivalNames.At((place * NameStride + Population.With(-pool).Below(PoolSize)) % PoolSize, seed.With(2)),
            Country = Countries.OfRival(place),
            ProfilePicture = $$"""{"AvatarType":{{avatar}},"FrameType":{{frame}}}""",
        };
    }

    private static int OrdinaryFrame(Seed seed) => seed.Unit < GoldenShare ? GoldenFrame : 1 + seed.With(0).Below(FreeFrameCount);
}
