/*
 * Turns moments of the quest into analytics events. Each public method picks an event name and
 * passes it to Send with parameters begun by Quest, so all of them carry the name "lava_quest".
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>What analytics is told about the quest.</summary>
public static class LavaQuestAnalytics
{
    public static void Offered() => Send("event_started", Quest());

    public static void Entered() => Send("event_entered", Quest());

    public static void StepReached(int step) => Send("step_reached", Quest().Set("step", step));

    public static void StepFailed(int step) => Send("step_failed", Quest().Set("step", step));

    public static void SavedByBubble(int step) => Send("step_continue_after_failed", Quest().Set("step", step));

    /// <summary>
    /// Sends two events, and only the second holds the reward.
    /// </summary>
    public static void Finished(int reward)
    {
        Send("event_finished", Quest());
        Send("reward_reached", Quest().Set("reward", reward));
    }

    public static void RewardClaimed(int reward) => Send("reward_claimed", Quest().Set("reward", reward));

    /// <summary>
    /// Starts a new set on each call, so one event's step or reward does not turn up in the next.
    /// </summary>
    private static ZuboEvent.Params Quest() => ZuboEvent.Params.New().Set("name", "lava_quest");

    private static void Send(string name, ZuboEvent.Params parameters) => ZuboEventSentEvent.Create(name, parameters).Send();
}
