namespace ZuboGames.Game.Leagues;

/// <summary>Waits for the win that takes the player to the leagues' level.</summary>
internal sealed class LeagueNotEligibleState(LeagueSystem league) : LeagueBaseState(league)
{
    protected override void OnEnter() => Listen<GameWonEvent>(_ =>
    {
        if (League.HasReachedLeagueLevel)
        {
            Trigger(LeagueStateMachine.State.CanStart);
        }
    });
}
