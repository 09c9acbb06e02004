namespace ZuboGames.Systems.GameStates;

/// <summary>The level is lost, unless the player buys a continue.</summary>
public sealed class GameFailedState : BaseGameState
{
    protected override void InvokeStateStartEvent() => GameFailedEvent.Create(this).Send();

    protected override void OnStateStart() => ShowWindow<GameFailedWindow>();

    protected override void OnStateStop() => HideWindow<GameFailedWindow>();
}
