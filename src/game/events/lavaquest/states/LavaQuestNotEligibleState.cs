namespace ZuboGames.Game.LavaQuests;

/// <summary>Waits for the win that takes the player to the quest's opening level.</summary>
public sealed class LavaQuestNotEligibleState : LavaQuestBaseState
{
    protected override void OnEnter() => Listen<GameWonEvent>(OnGameWon);

    private static void OnGameWon(GameWonEvent _)
    {
        if (Levels.HighestLevelNumber >= Zubo.GetSystem<RemoteConfigurationSystem>().LavaQuestAvailableLevel)
        {
            Trigger(LavaQuestStateMachine.State.CanStart);
        }
    }
}
