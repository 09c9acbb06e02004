namespace PrismPush.Backend.Social;

/// <summary>The rivals of the monthly leaderboard and what they score.</summary>
internal static class MonthlyField
{
    /// <summary>
    /// A rival's usual month is this times the logarithm of how many it beats: about 600 points at the top, 200 (a regular
    /// player) in a hundredth place, 60 halfway down, and next to nothing at the bottom, where a newcomer starts.
    /// </summary>
    private const double Steepness = 88;

    private static readonly Seed Form = Seed.Of("monthly form");

    /// <summary>The best rivals of a month as they stand at a moment, best first.</summary>
    public static IEnumerable<BoardRow> Best(int count, Month month, DateTimeOffset now)
    {
        var (form, start, end) = (Form.With(month.Number), month.Start, month.End);
        return Enumerable.Range(0, Rivals.PoolSize)
            .Select(place => (Place: place, Score: EffortOf(place, form.With(place), start, end).ScoreAt(now)))
            .OrderByDescending(rival => rival.Score)
            .Take(count)
            .Select(rival => Rivals.OnLeaderboard(rival.Place).Scoring(rival.Score));
    }

    private static Effort EffortOf(int place, Seed form, DateTimeOffset start, DateTimeOffset end) =>
        new(form, Steepness * Math.Log(Rivals.PoolSize / (place + 1.0)) * form.Between(0.6, 1.3), start, end);
}
