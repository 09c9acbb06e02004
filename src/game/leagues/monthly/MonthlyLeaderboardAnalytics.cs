/*
 * Turns the monthly leaderboard's milestones into analytics events, each a name with a set of
 * parameters, and passes them all through Send as a ZuboEventSentEvent. Entered and Finished both
 * build on Period, so their dates share the same keys and format.
 */
namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>What the monthly leaderboard reports to analytics.</summary>
internal static class MonthlyLeaderboardAnalytics
{
    public static void Activated() => Send("monthly_leaderboard_activated", New().Set("start_date", Day(Time.UtcNow)));

    public static void LevelWon(int points) => Send("monthly_leaderboard_level_won", New().Set("gained_point", points));

    public static void Entered(DateTime start, DateTime finish) => Send("leaderboard_entered", Period(start, finish));

    public static void Finished(int localRank, int globalRank, DateTime start, DateTime finish) =>
        Send("leaderboard_finished", Period(start, finish).Set("local_ranking", localRank).Set("global_ranking", globalRank));

    private static ZuboEvent.Params New() => ZuboEvent.Params.New();

    private static ZuboEvent.Params Period(DateTime start, DateTime finish) =>
        New().Set("start_time", Day(start)).Set("finish_time", Day(finish));

    /// <summary>
    /// Drops the time of day and pads with zeros: 5 March 2024, 14:30, gives year 2024, month 03,
    /// day 05.
    /// </summary>
    private static string Day(DateTime time) => $"{time:yyyy/MM/dd}";

    private static void Send(string name, ZuboEvent.Params parameters) => ZuboEventSentEvent.Create(name, parameters).Send();
}
