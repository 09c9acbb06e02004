namespace ZuboGames.Game.Leagues;

/// <summary>A board has come from the backend.</summary>
public sealed record LeaguePlayersUpdatedEvent(IReadOnlyList<ZuboBoardPlayer> BoardPlayers, int PlayerRank) : CustomEvent
{
    public static LeaguePlayersUpdatedEvent Create(IReadOnlyList<ZuboBoardPlayer> boardPlayers, int playerRank) =>
        new(boardPlayers, playerRank);
}

/// <summary>Asks the league to go to a state; nothing happens unless a transition leads there.</summary>
public sealed record LeagueTriggerStateChangeEvent(LeagueStateMachine.State StateTrigger) : CustomEvent
{
    public static LeagueTriggerStateChangeEvent Create(LeagueStateMachine.State trigger) => new(trigger);
}

/// <summary>The league has entered a state, which may be the one that it started in.</summary>
public sealed record LeagueStateChangedEvent(LeagueStateMachine.State CurrentState) : CustomEvent
{
    public static LeagueStateChangedEvent Create(LeagueStateMachine.State state) => new(state);
}
