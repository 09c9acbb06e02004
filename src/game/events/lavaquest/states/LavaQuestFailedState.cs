/*
 * Waits until the cool-down, counted from StartedTime, is over, then sets the start of the next
 * offer and triggers CanStart. The home screen meanwhile shows the lost run once, if that was
 * asked for.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>The cool-down after a lost run.</summary>
public sealed class LavaQuestFailedState(LavaQuestSystem quest) : LavaQuestBaseState
{
    #pragma warning disable CA1707 // The game's rules give this name.
    public const int FAIL_AFTER_CAN_START_WAIT_DURATION_MINUTES = 30;
    #pragma warning restore CA1707

    protected override void OnEnter()
    {
        quest.WinStreak = 0;
        Listen<HomeScreenShowedEvent>(OnHomeScreenShowed);
        // The cool-down may already be over on entry, so the state can ask to be left at once.
        CheckAndTransitionToCanStart();
    }

    protected internal override void OnLogic() => CheckAndTransitionToCanStart();

    private void CheckAndTransitionToCanStart()
    {
        if (Time.UtcNow - quest.StartedTime > LavaQuestSystem.CoolDown)
        {
            var cooledAt = quest.StartedTime + LavaQuestSystem.CoolDown;
            // Skips the whole days since the cool-down ended: if that was 50 hours ago, the new
            // offer counts as started 2 hours ago.
            quest.StartedTime = cooledAt.AddDays(WholeDaysSince(cooledAt));
            Note($"Transition from failed to the Can Start. Started time: {quest.StartedTime} is set.");
            Trigger(LavaQuestStateMachine.State.CanStart);
        }
    }

    private void OnHomeScreenShowed(HomeScreenShowedEvent _)
    {
        if (quest.ShowProgressPopUp)
        {
            quest.ShowProgressPopUp = false;
            PopUps.AddQueue<LavaQuestProgressPopUp>();
        }
    }
}
