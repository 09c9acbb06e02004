namespace ZuboGames.Game.LavaQuests;

/// <summary>Asks the quest to go to a state; nothing happens unless a transition leads there.</summary>
public sealed record LavaQuestTriggerStateChangeEvent(LavaQuestStateMachine.State StateTrigger) : CustomEvent
{
    public static LavaQuestTriggerStateChangeEvent Create(LavaQuestStateMachine.State trigger) => new(trigger);
}

/// <summary>The quest has entered a state, which may be the one that it started in.</summary>
public sealed record LavaQuestStateChangedEvent(LavaQuestStateMachine.State CurrentState) : CustomEvent
{
    public static LavaQuestStateChangedEvent Create(LavaQuestStateMachine.State state) => new(state);
}

/// <summary>Closes the bubble of every <see cref="InfoOpener"/>.</summary>
public sealed record InfoOpenerClickedEvent : CustomEvent
{
    public static InfoOpenerClickedEvent Create() => new();
}
