/*
 * Gives the states short ways to reach the systems, log, and ask for a change of state by event.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>What the states of the quest have in common.</summary>
public abstract class LavaQuestBaseState : FeatureState
{
    protected static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    protected static PopUpSystem PopUps => Zubo.GetSystem<PopUpSystem>();

    protected static void Trigger(LavaQuestStateMachine.State state) => LavaQuestTriggerStateChangeEvent.Create(state).Send();

    protected static void Note(string message) => Log.Info($"{LavaQuestStateMachine.Tag}, {message}");

    /// <summary>
    /// Part days are dropped: 47 hours give 1, and less than 24 give 0.
    /// </summary>
    protected static int WholeDaysSince(DateTime moment) => (Time.UtcNow - moment).Days;
}
