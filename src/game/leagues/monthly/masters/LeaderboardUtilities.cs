using static ZuboGames.Game.MonthlyLeaderboard.MonthlyLeaderboardSystem;

namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>Reads the masters of past months off the honour wall.</summary>
/// <remarks>The honour "leaderboard_id_2024030_57" is held by the winner of March 2024, who had 57 points.</remarks>
public static class LeaderboardUtilities
{
    private const int PlacesPerMonth = 3;

    public static DateTime StartOfMonth(DateTime date) => new(date.Year, date.Month, 1, 0, 0, 0, DateTimeKind.Utc);

    public static string GetMonthHeader(DateTime date) => $"{date:MMMM} {date.Year}";

    /// <param name="playerIndex">The place, from 0.</param>
    public static string GetMonthlyLeaderboardString(int year, int month, int playerIndex) =>
        $"{LEADERBOARD_PREFIX}{year}{month:D2}{playerIndex}";

    public static int ExtractScoreFromTheHonorName(string honorName) =>
        int.TryParse(honorName.AsSpan(honorName.LastIndexOf('_') + 1), out var score) ? score : 0;

    /// <summary>The honours that stand for a place in a past month.</summary>
    public static List<ZuboHonor> GetMastersRelatedZuboHonors(DateTime now, IReadOnlyList<ZuboHonor> allHonors) =>
        [.. MonthsBefore(now).SelectMany(month => HonorsOf(month, allHonors)).OfType<ZuboHonor>()];

    /// <summary>Every past month, newest first, whether or not it has any honours.</summary>
    public static List<OneMonthMasters> GetAllMastersRelatedHonors(
        DateTime now, IReadOnlyList<ZuboHonor> honors, IReadOnlyList<ZuboPlayer> players) =>
    [
        .. MonthsBefore(now).Select(month =>
            new OneMonthMasters(month, [.. HonorsOf(month, honors).Select(honor => ToSlot(honor, players))])),
    ];

    private static IEnumerable<DateTime> MonthsBefore(DateTime now)
    {
        var last = StartOfMonth(now).AddMonths(-1);
        for (var month = last; month.Year >= LEADERBOARD_HONORWALL_START_YEAR; month = month.AddMonths(-1))
        {
            yield return month;
        }
    }

    private static IEnumerable<ZuboHonor?> HonorsOf(DateTime month, IReadOnlyList<ZuboHonor> honors) => Enumerable
        .Range(0, PlacesPerMonth)
        .Select(place => GetMonthlyLeaderboardString(month.Year, month.Month, place))
        .Select(key => honors.FirstOrDefault(honor => honor.Name.Contains(key)));

    private static ZuboHonoredScorePlayer ToSlot(ZuboHonor? honor, IReadOnlyList<ZuboPlayer> players) =>
        honor is not null && players.FirstOrDefault(player => player.SocialId == honor.SocialID) is { } holder
            ? new(new ZuboBoardPlayer(holder, ExtractScoreFromTheHonorName(honor.Name)), honor)
            : new(null, honor);
}
