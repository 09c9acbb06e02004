namespace ZuboGames.Systems.GameStates;

/// <summary>The level is shown and waits for its first touch.</summary>
public sealed class GameReadyState : BaseGameState
{
    protected override void InvokeStateStartEvent() => GameReadyEvent.Create(this).Send();

    protected override void OnStateStop() => RoutineScheduler.Loose.StopAll();
}
