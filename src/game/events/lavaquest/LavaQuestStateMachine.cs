/*
 * Moves the quest between its states and prepares the numbers of LavaQuestSystem for each move.
 * The machine begins from the state stored in the quest, and a LavaQuestTriggerStateChangeEvent
 * names the state to move to. The transition's action resets or draws the crowd, streak and bubble
 * as needed and sends the analytics. OnEntering stores the new state, while OnStateChanged
 * announces it to the views and asks for a save.
 */
using static ZuboGames.Game.LavaQuests.LavaQuestStateMachine.State;

namespace ZuboGames.Game.LavaQuests;

/// <summary>Takes the quest round and round: on offer, running, then failed or won, and on offer again.</summary>
public sealed class LavaQuestStateMachine : FeatureStateMachine<LavaQuestStateMachine.State, LavaQuestStateMachine.State>
{
    internal const string Tag = "#LAVA QUEST STATE#";

    private static readonly TimeSpan ReminderAfterFailing = TimeSpan.FromMinutes(31);
    /// <summary>
    /// Counted from the win, whereas the won state's day still counts from the join, because Finish
    /// leaves the clock alone. Joined at 10:00 and won at 12:00, the day ends at 10:00 and the
    /// reminder comes at 11:45.
    /// </summary>
    private static readonly TimeSpan ReminderAfterWinning = TimeSpan.FromHours(23, 45);

    private readonly LavaQuestSystem _quest;

    public LavaQuestStateMachine(LavaQuestSystem quest) : base(Tag, quest.State)
    {
        _quest = quest;
        FireOn<LavaQuestTriggerStateChangeEvent>(request => request.StateTrigger);

        AddState(NotEligible, new LavaQuestNotEligibleState());
        AddState(CanStart, new LavaQuestCanStartState(quest));
        AddState(OnProgress, new LavaQuestOnProgressState(quest));
        AddState(Failed, new LavaQuestFailedState(quest));
        AddState(Won, new LavaQuestWonState(quest));

        AddTransition(CanStart, from: NotEligible, to: CanStart, MakeFirstOffer);
        AddTransition(CanStart, from: Won, to: CanStart, LavaQuestAnalytics.Offered);
        AddTransition(CanStart, from: Failed, to: CanStart, LavaQuestAnalytics.Offered);
        AddTransition(OnProgress, from: CanStart, to: OnProgress, Join);
        AddRefusableTransition(Failed, from: OnProgress, to: Failed, FailUnlessSaved);
        AddTransition(Won, from: OnProgress, to: Won, Finish);
    }

    /// <summary>Where the player stands. The numbers are saved. Each is also the trigger that leads to it.</summary>
    public enum State
    {
        /// <summary>
        /// With nothing saved the state reads as 0, so this member has to stay first for new
        /// players to begin here.
        /// </summary>
        NotEligible,
        CanStart,
        OnProgress,
        Failed,
        Won,
    }

    /// <summary>Replaces the reminder that a new quest can begin.</summary>
    public static void RemindIn(TimeSpan delay) => Zubo.GetSystem<LocalNotificationSystem>()
        .RemovePreviousScheduledOneAndSendNewNotification(LocalNotificationData.NotificationType.CanyonChaseFinished, delay);

    protected override void OnEntering(State state) => _quest.State = state;

    protected override void OnStateChanged(State state)
    {
        LavaQuestStateChangedEvent.Create(state).Send();
        Zubo.GetSystem<SaveSystem>().WriteSoon();
    }

    private void MakeFirstOffer()
    {
        _quest.ShowStartPopUp = true;
        LavaQuestAnalytics.Offered();
        StartClock();
    }

    private void Join()
    {
        // Both counts start from the full 100, so that a drop figured from the two does not mix in
        // the crowd of the previous run.
        _quest.LeftPeopleCount = LavaQuestProgressPopUp.LastShownLeftPeopleCount = LavaQuestSystem.FullCrowd;
        (_quest.WinStreak, _quest.CanFail) = (0, false);
        _quest.SetRivalsProfiles();
        _quest.SetRivalsHelmetStatus(false);
        LavaQuestAnalytics.Entered();
        StartClock();
    }

    /// <summary>
    /// Returning false refuses the move, so the run goes on with its streak untouched. The bubble
    /// is spent in the same step, and LostCanFail tells the climb to play the loss of the helmets.
    /// </summary>
    private bool FailUnlessSaved()
    {
        if (_quest.CanFail)
        {
            (_quest.CanFail, LavaQuestProgressPopUp.LostCanFail) = (false, true);
            LavaQuestAnalytics.SavedByBubble(_quest.WinStreak);
            return false;
        }

        LavaQuestAnalytics.StepFailed(_quest.WinStreak);
        RemindIn(ReminderAfterFailing);
        // The streak does not grow on a failure, so the step that was missed is one higher:
        // failing after 3 wins draws the survivors of step 4. The bare streak would be 0 on a
        // first failure and would put the crowd back to 100.
        _quest.CalculateLeftPeople(_quest.WinStreak + 1);
        _quest.ShowProgressPopUp = true;
        LavaQuestProgressPopUp.LatestFailWinStreak = _quest.WinStreak;
        // The failed state measures its cooldown from StartedTime, so the clock must restart here.
        StartClock();
        return true;
    }

    private void Finish()
    {
        _quest.CanFail = false;
        LavaQuestAnalytics.Finished(_quest.GetRewardCount());
        RemindIn(ReminderAfterWinning);
    }

    private void StartClock()
    {
        _quest.StartedTime = Time.UtcNow;
        Log.Info($"{Tag}, Started time: {_quest.StartedTime} is set.");
    }
}
