/*
 * Defines the stages of a league week, the moves allowed between them and what each move does to
 * LeagueSystem. States send LeagueTriggerStateChangeEvent, which the constructor turns into a
 * trigger, and the matching transition runs its side effect. A week goes from CanStart through
 * OnProgress to Failed, Won or StandStill, then through ClaimResult back to CanStart. The stage is
 * kept in LeagueSystem.State, and each change asks for a save.
 */
using static ZuboGames.Game.Leagues.LeagueStateMachine.State;

namespace ZuboGames.Game.Leagues;

/// <summary>Takes the player through one week after another: join, score, see the result, claim it, change league.</summary>
public sealed class LeagueStateMachine : FeatureStateMachine<LeagueStateMachine.State, LeagueStateMachine.State>
{
    private readonly LeagueSystem _league;

    public LeagueStateMachine(LeagueSystem league, State startState) : base("#LEAGUE STATE#", startState)
    {
        _league = league;
        FireOn<LeagueTriggerStateChangeEvent>(request => request.StateTrigger);

        AddState(NotEligible, new LeagueNotEligibleState(league));
        AddState(CanStart, new LeagueCanStartState(league));
        AddState(OnProgress, new LeagueOnProgressState(league));
        AddState(Failed, new LeagueFailedState(league));
        AddState(Won, new LeagueWonState(league));
        AddState(StandStill, new LeagueStandStillState(league));
        AddState(ClaimResult, new LeagueClaimResultState(league));

        Allow(NotEligible, CanStart, Activate);
        Allow(CanStart, OnProgress, EnterWeek);
        Allow(OnProgress, Failed, () => FinishWeek(LastPromotionType.Demote, "Failed"));
        Allow(OnProgress, Won, () => FinishWeek(LastPromotionType.Promote, "Won"));
        Allow(OnProgress, StandStill, () => FinishWeek(LastPromotionType.StandStill, "StanStill"));
        Allow(Failed, ClaimResult, LogChange);
        Allow(Won, ClaimResult, LogChange);
        Allow(StandStill, ClaimResult, LogChange);
        // The league changes only on this transition, after the claim has succeeded or the backend
        // has confirmed that there is nothing to claim.
        Allow(ClaimResult, CanStart, ApplyResult);
    }

    /// <summary>The stages of a league week, each also the trigger that leads to it. The save holds these numbers.</summary>
    public enum State
    {
        /// <summary>
        /// The numbers follow the order, from 0 to 6, so a new stage belongs at the end. Put in
        /// before Failed, it would take over the 3 of saves that mean Failed.
        /// </summary>
        NotEligible,
        CanStart,
        OnProgress,
        Failed,
        Won,
        StandStill,
        ClaimResult,
    }

    /// <summary>The state in which a week with this board as its final one ends.</summary>
    public static State JudgeWeek(LeagueSystem league)
    {
        var rank = league.GetPlayerRank();
        Log.Info($"#LEAGUE STATE#, League result completed. Player rank is: {rank}");
        // Stored here as well as in FinishWeek, because LeagueSafetyCheck uses this verdict as a
        // state without going through a transition from OnProgress.
        league.LastPromotion = TournamentUtilities.GetNewPromotion(rank);
        return league.LastPromotion switch
        {
            LastPromotionType.Promote => Won,
            LastPromotionType.Demote => Failed,
            _ => StandStill,
        };
    }

    /// <summary>
    /// Without this the save requested in OnStateChanged would still hold the previous stage.
    /// </summary>
    protected override void OnEntering(State state) => _league.State = state;

    protected override void OnStateChanged(State state)
    {
        LeagueStateChangedEvent.Create(state).Send();
        Zubo.GetSystem<SaveSystem>().WriteSoon();
    }

    private static void Activate()
    {
        Log.Info("#LEAGUE STATE#, Event activated.");
        LeagueAnalytics.Activated();
    }

    private static void LogChange() => Log.Info("#LEAGUE STATE#, Changing state...");

    /// <summary>
    /// The target doubles as the trigger, so a state asks for a move by naming the stage it wants.
    /// </summary>
    private void Allow(State from, State to, Action sideEffects) => AddTransition(trigger: to, from, to, sideEffects);

    private void EnterWeek()
    {
        _league.TotalEnteredLeagueAmount++;
        // The |= can raise the flag but not lower it. If the last week's end hasn't been shown
        // yet, the flag stays true even when the tutorial has been seen.
        _league.ShowProgressPopUp |= !_league.IsTutorialShown;
        _league.LastStartedLeagueTime = Time.UtcNow;
        LeagueAnalytics.Entered(_league);
    }

    /// <summary>
    /// The promotion comes from the transition taken, so it also fits a StandStill that was
    /// triggered without JudgeWeek.
    /// </summary>
    private void FinishWeek(LastPromotionType promotion, string loggedAs)
    {
        (_league.ShowProgressPopUp, _league.LastPromotion) = (true, promotion);
        Log.Info($"#LEAGUE STATE#, Transition from OnProgress to {loggedAs}.");
        LeagueAnalytics.Finished(_league);
    }

    private void ApplyResult()
    {
        Log.Info("#LEAGUE STATE#, Event activated.");
        // Taken before ChangeLeague, so that the analytics name the league, rank and prize of the
        // finished week and not of the next one.
        var (finishedIn, rank, prize) = (_league.Position, _league.GetPlayerRank(), _league.GetPrize());
        _league.ChangeLeague();
        if (prize is not null)
        {
            LeagueAnalytics.RewardClaimed(finishedIn, rank, prize);
        }
    }
}
