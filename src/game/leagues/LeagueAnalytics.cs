/*
 * Turns league happenings into named parameter sets and passes them on as ZuboEventSentEvents. The
 * reporters start from New, Named or Moved, add their own values and end in Send. Those that take
 * a LeagueSystem read it at the moment of the call, so they must run while it still describes the
 * week in question.
 */
namespace ZuboGames.Game.Leagues;

/// <summary>What the leagues report to analytics.</summary>
internal static class LeagueAnalytics
{
    public static void Activated() => Send("league_activated", New().Set("start_date", Day(Time.UtcNow)));

    public static void Entered(LeagueSystem league) => Send("league_entered", Named(league.Position).AndWeek(league));

    public static void LevelWon(int points) => Send("league_level_won", New().Set("gained_point", points));

    /// <summary>
    /// The rank comes from the current board, which ChangeLeague empties; a call after that would
    /// report rank 0.
    /// </summary>
    public static void Finished(LeagueSystem league) =>
        Send("league_finished", Named(league.Position).Set("ranking", league.GetPlayerRank()).AndWeek(league));

    public static void RewardClaimed(LeaguePosition league, int rank, RewardGroup prize)
    {
        var parameters = Named(league).Set("ranking", rank);
        foreach (var (i, reward) in prize.Rewards.Index())
        {
            // Rewards are numbered from 0, so two of them give reward_0, count_0, reward_1 and
            // count_1. The result of Set is dropped, so this relies on Set changing the object in
            // place.
            parameters.Set($"reward_{i}", $"{reward.RewardType}").Set($"count_{i}", reward.Count);
        }

        Send("league_reward_claimed", parameters);
    }

    public static void Promoted(LeaguePosition from, LeaguePosition to, int rank, int streak) =>
        Send("league_promoted", Moved(from, to).Set("ranking", rank).Set("consecutive_promotion", streak));

    /// <summary>
    /// One ChangeLeague can send this twice, for inactivity and then for rank, with a streak of 2
    /// and then 3.
    /// </summary>
    public static void Demoted(LeaguePosition from, LeaguePosition to, string reason, int streak) =>
        Send("league_demoted", Moved(from, to).Set("drop_reason", reason).Set("consecutive_demotion", streak));

    public static void ServerResultError(LeagueStateMachine.State state, int failures) =>
        Send("league_server_result_error", New().Set("state", $"{state}").Set("cumulative_amount", failures));

    /// <summary>What the transactions of a league's prizes go by, such as "league_gold_II".</summary>
    public static string EventNameOf(LeaguePosition league)
    {
        // Only the first word is lowercased, and words after the second are dropped. A one-word
        // name such as "Gold" gives "league_gold", because Take(1) allows for a missing second
        // word.
        var words = league.Name.Split(' ');
        return string.Join('_', ["league", words[0].ToLowerInvariant(), .. words.Skip(1).Take(1)]);
    }

    private static ZuboEvent.Params New() => ZuboEvent.Params.New();

    private static ZuboEvent.Params Named(LeaguePosition league) => New().Set("league_name", league.Name);

    /// <summary>
    /// Both directions share these keys, so dropped_league_name holds the destination of a
    /// promotion too.
    /// </summary>
    private static ZuboEvent.Params Moved(LeaguePosition from, LeaguePosition to) =>
        New().Set("current_league_name", from.Name).Set("dropped_league_name", to.Name);

    private static ZuboEvent.Params AndWeek(this ZuboEvent.Params parameters, LeagueSystem league) => parameters
        .Set("week_no_for_player", league.TotalEnteredLeagueAmount)
        .Set("start_time", Day(league.LastStartedLeagueTime))
        .Set("finish_time", Day(league.CurrentLeagueEndTime));

    private static string Day(DateTime time) => $"{time:yyyy/MM/dd}";

    private static void Send(string name, ZuboEvent.Params parameters) => ZuboEventSentEvent.Create(name, parameters).Send();
}
