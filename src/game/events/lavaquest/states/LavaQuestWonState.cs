namespace ZuboGames.Game.LavaQuests;

/// <summary>The rest after the prize, which ends an hour before the day of the run does.</summary>
public sealed class LavaQuestWonState(LavaQuestSystem quest) : LavaQuestBaseState
{
    private static readonly TimeSpan RestFromJoining = TimeSpan.FromHours(23);

    protected internal override void OnLogic()
    {
        if (Time.UtcNow - quest.StartedTime >= RestFromJoining)
        {
            quest.StartedTime = Time.UtcNow;
            Note($"Transiiton from won to the Can Start. Started time: {quest.StartedTime} is set.");
            Trigger(LavaQuestStateMachine.State.CanStart);
        }
    }
}
