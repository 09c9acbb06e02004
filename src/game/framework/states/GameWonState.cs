namespace ZuboGames.Systems.GameStates;

/// <summary>The level is won: the streaks and the level counters advance.</summary>
public sealed class GameWonState : BaseGameState
{
    protected override void InvokeStateStartEvent() => GameWonEvent.Create(this).Send();
}
