/*
 * Turns moments of a race into analytics events: each public method fills fresh parameters and
 * hands them to Send, which wraps them in a ZuboEventSentEvent. Won and Failed share the fields of
 * Result.
 */
namespace ZuboGames.Game.Bullseye;

/// <summary>What the bowling race reports to analytics.</summary>
internal static class BullseyeAnalytics
{
    public static void Activated(RaceWindow window) => Send(
        "bullseye_activated", New().Set("bullseye_start_date", Day(window.Start)).Set("bullseye_finish_date", Day(window.End)));

    public static void Started(DateTime joined) => Send("bullseye_started", New().Set("user_start_date", Day(joined)));

    public static void PointGained(BullseyeSystem race, int points) => Send(
        "bullseye_point_gained",
        New().Set("gained_point", points).Set("total_point", race.ActivePoint).Set("current_ranking", race.GetPlayerRank()));

    public static void Won(BullseyeSystem race) =>
        Send("bullseye_won", Result(race).Set("rewards_index", race.GetPlayerRank() - 1));

    public static void Failed(BullseyeSystem race) => Send("bullseye_failed", Result(race));

    /// <summary>
    /// The prize is reported by its index from zero, so rank 1 is sent as 0, like rewards_index in
    /// Won.
    /// </summary>
    public static void RewardsClaimed(int rank) => Send("bullseye_rewards_claimed", New().Set("rewards", rank - 1));

    private static ZuboEvent.Params New() => ZuboEvent.Params.New();

    private static ZuboEvent.Params Result(BullseyeSystem race)
    {
        // The player is always in this list, so its ends exist even without rivals. It is sorted
        // by the score shown now, whereas TotalPoint gives the final one; the two match once the
        // rivals' days show in full.
        var ranking = race.GetAllUserData();
        return New()
            .Set("ranking", race.GetPlayerRank())
            .Set("max_point", ranking[0].TotalPoint())
            .Set("least_point", ranking[^1].TotalPoint());
    }

    private static string Day(DateTime time) => $"{time:yyyy/MM/dd}";

    private static void Send(string name, ZuboEvent.Params parameters) => ZuboEventSentEvent.Create(name, parameters).Send();
}
