namespace ZuboGames.Systems.GameStates;

/// <summary>The game has started, and no level exists yet.</summary>
public sealed class GameInitialState : BaseGameState
{
    protected override void InvokeStateStartEvent() => GameInitialEvent.Create(this).Send();

    protected override void OnStateStart() => ShowWindow<MainMenuWindow>();

    protected override void OnStateStop() => HideWindow<MainMenuWindow>();
}
