namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>The monthly boards have come from the backend. A rank of 0 means that the player is not on that board.</summary>
public sealed record MonthlyLeaderboardUpdatedEvent(
    ZuboLeaderboardContainer LeaderboardContainer, int GlobalPlayerRank, int LocalPlayerRank) : CustomEvent
{
    public static MonthlyLeaderboardUpdatedEvent Create(ZuboLeaderboardContainer container, int globalRank, int localRank) =>
        new(container, globalRank, localRank);
}

/// <summary>Asks the monthly leaderboard to go to a state; nothing happens unless a transition leads there.</summary>
public sealed record MonthlyLeaderboardTriggerStateChangeEvent(MonthlyLeaderboardStateMachine.State StateTrigger) : CustomEvent
{
    public static MonthlyLeaderboardTriggerStateChangeEvent Create(MonthlyLeaderboardStateMachine.State trigger) => new(trigger);
}

/// <summary>The monthly leaderboard has entered a state, which may be the one that it started in.</summary>
public sealed record MonthlyLeaderboardStateChangeEvent(MonthlyLeaderboardStateMachine.State CurrentState) : CustomEvent
{
    public static MonthlyLeaderboardStateChangeEvent Create(MonthlyLeaderboardStateMachine.State state) => new(state);
}
