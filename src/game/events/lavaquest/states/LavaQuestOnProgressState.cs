using static ZuboGames.Game.LavaQuests.LavaQuestStateMachine.State;

namespace ZuboGames.Game.LavaQuests;

/// <summary>The run: each win is a step, and leaving a level or running out of day ends it.</summary>
/// <remarks>After the last step it goes on, with no time limit, until the prize is collected.</remarks>
public sealed class LavaQuestOnProgressState(LavaQuestSystem quest) : LavaQuestBaseState
{
    private bool _isProgressOnWin;

    protected override void OnEnter()
    {
        _isProgressOnWin = false;
        Listen<GameWonEvent>(OnGameWon);
        Listen<HomeScreenShowedEvent>(OnHomeScreenShowed);
        Listen<LoseOneLifeReturnHomeEvent>(_ => Fail("OnLoseOneLifeReturnHome"));
        Listen<RestartClickedEvent>(_ => Fail("Restarted"));
        Listen<GameFailedRestartedEvent>(_ => Fail("OnGameFailedRestarted"));
        Listen<GameFailedGaveUpEvent>(_ => Fail("GameFailedGaveUpEvent"));
        CheckAndSetIfOneDayIsExceededAndFail();

        // The level service clears this as it starts, so closing the game in the middle of a level leaves the run standing.
        if (Levels.IsGamePlaying)
        {
            Fail("LevelSystem.IsGamePlaying is true");
        }
    }

    protected internal override void OnLogic() => CheckAndSetIfOneDayIsExceededAndFail();

    private static void Fail(string cause)
    {
        Note($"{cause}. Getting failed state.");
        Trigger(Failed);
    }

    private void CheckAndSetIfOneDayIsExceededAndFail()
    {
        if (!quest.HasWonEveryStep && WholeDaysSince(quest.StartedTime) >= 1)
        {
            // No bubble saves a run that is out of time.
            quest.CanFail = false;
            Note($"Started time: {quest.StartedTime} is exceeded  more than one day. Getting Failed state.");
            Trigger(Failed);
        }
    }

    private void OnGameWon(GameWonEvent _)
    {
        var step = quest.WinStreak = Math.Clamp(quest.WinStreak + 1, 0, LavaQuestSystem.WIN_STREAK_WON_COUNT);
        _isProgressOnWin = true;
        quest.CalculateLeftPeople(step);
        quest.CalculateRivalHelmetStatus(step);
        if (LavaQuestSystem.HasCheckpoint && step == LavaQuestSystem.CHECKPOINT_STEP)
        {
            quest.CanFail = true;
            quest.SetRivalsHelmetStatus(true);
        }

        LavaQuestAnalytics.StepReached(step);
    }

    private void OnHomeScreenShowed(HomeScreenShowedEvent _)
    {
        (LavaQuestProgressPopUp.ProgressOnStreak, _isProgressOnWin) = (_isProgressOnWin, false);
        PopUps.AddQueue<LavaQuestProgressPopUp>();
    }
}
