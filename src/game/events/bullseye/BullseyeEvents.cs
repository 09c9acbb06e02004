namespace ZuboGames.Game.Bullseye;

/// <summary>The rivals' scores have been brought up to date.</summary>
public sealed record BullseyeAllRankingsUpdatedEvent(IReadOnlyList<UserData> SortedAllUserData, int PlayerIndex) : CustomEvent
{
    public static BullseyeAllRankingsUpdatedEvent Create(List<UserData> sortedAllUserData) =>
        new(sortedAllUserData, sortedAllUserData.FindIndex(user => user.IsPlayer));
}

/// <summary>Asks the race to go to a state; nothing happens unless a transition leads there.</summary>
public sealed record BullseyeTriggerStateChangeEvent(BullseyeStateMachine.State StateTrigger) : CustomEvent
{
    public static BullseyeTriggerStateChangeEvent Create(BullseyeStateMachine.State trigger) => new(trigger);
}

/// <summary>The race has entered a state, which may be the one that it started in.</summary>
public sealed record BullseyeStateChangedEvent(BullseyeStateMachine.State CurrentState) : CustomEvent
{
    public static BullseyeStateChangedEvent Create(BullseyeStateMachine.State state) => new(state);
}
