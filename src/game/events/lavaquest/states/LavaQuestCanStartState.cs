/*
 * Resets the streak and keeps the offer running in periods of a day: on entry and on each logic
 * step, StartedTime is moved forward if a day or more has passed.
 */
namespace ZuboGames.Game.LavaQuests;

/// <summary>The quest is on offer, day after day, until the player joins.</summary>
public sealed class LavaQuestCanStartState(LavaQuestSystem quest) : LavaQuestBaseState
{
    protected override void OnEnter()
    {
        quest.WinStreak = 0;
        Note($"Started time: {quest.StartedTime}.");
        CheckAndSetIfOneDayIsExceeded();
        Listen<HomeScreenShowedEvent>(OnHomeScreenShowed);
        LavaQuestStateMachine.RemindIn(quest.GetLeftTime());
    }

    protected internal override void OnLogic() => CheckAndSetIfOneDayIsExceeded();

    private void CheckAndSetIfOneDayIsExceeded()
    {
        // Moves by whole days, which keeps the time of day: a start 50 hours ago becomes one 2
        // hours ago.
        if (WholeDaysSince(quest.StartedTime) is >= 1 and var days)
        {
            quest.StartedTime = quest.StartedTime.AddDays(days);
            Note($"Started time: {quest.StartedTime} is set for exceed more than one day.");
        }
    }

    private void OnHomeScreenShowed(HomeScreenShowedEvent _)
    {
        if (quest.ShowStartPopUp)
        {
            // Cleared first, so that later visits to the home screen do not queue the offer again.
            quest.ShowStartPopUp = false;
            PopUps.AddQueue<LavaQuestCanStartPopUp>();
        }
    }
}
