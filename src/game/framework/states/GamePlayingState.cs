/*
 * Announces play before showing its window, and on leaving announces the end before hiding it.
 */
namespace ZuboGames.Systems.GameStates;

/// <summary>The level is being played.</summary>
public sealed class GamePlayingState : BaseGameState
{
    protected override void InvokeStateStartEvent() => GamePlayingEvent.Create(this).Send();

    protected override void OnStateStart() => ShowWindow<GamePlayWindow>();

    protected override void OnStateStop()
    {
        // IsStateActive is already false while the handlers run.
        GamePlayingEndEvent.Create().Send();
        HideWindow<GamePlayWindow>();
    }
}
