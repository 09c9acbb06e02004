/*
 * Lets a player into the monthly leaderboard when a MonthlyLeaderboardTriggerStateChangeEvent asks
 * for OnProgress. The state itself lives in the MonthlyLeaderboardSystem: the machine starts from
 * the value held there and writes each state it enters back to it. A change is then announced by
 * an event and a save is asked for, so that the new state outlasts the session.
 */
using static ZuboGames.Game.MonthlyLeaderboard.MonthlyLeaderboardStateMachine.State;

namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>Lets the player in, once and for good: a new month needs no change of state.</summary>
public sealed class MonthlyLeaderboardStateMachine
    : FeatureStateMachine<MonthlyLeaderboardStateMachine.State, MonthlyLeaderboardStateMachine.State>
{
    internal const string LogTag = "#MONTHLY LEADERBOARD STATE#";

    private readonly MonthlyLeaderboardSystem _leaderboard;

    public MonthlyLeaderboardStateMachine(MonthlyLeaderboardSystem leaderboard) : base(LogTag, leaderboard.State)
    {
        _leaderboard = leaderboard;
        FireOn<MonthlyLeaderboardTriggerStateChangeEvent>(request => request.StateTrigger);

        AddState(NotEligible, new MonthlyLeaderboardNotEligibleState(leaderboard));
        AddState(OnProgress, new MonthlyLeaderboardOnProgressState(leaderboard));
        // Triggers are State values too, so a trigger names the state it asks for. No transition
        // is registered out of OnProgress.
        AddTransition(trigger: OnProgress, from: NotEligible, to: OnProgress, Activate);
    }

    /// <summary>Whether the player takes part. The save holds these numbers.</summary>
    public enum State
    {
        /// <summary>
        /// Zero is also the enum's default, so a state that was never set reads as NotEligible.
        /// </summary>
        NotEligible = 0,
        OnProgress = 2,
    }

    protected override void OnEntering(State state) => _leaderboard.State = state;

    protected override void OnStateChanged(State state)
    {
        MonthlyLeaderboardStateChangeEvent.Create(state).Send();
        Zubo.GetSystem<SaveSystem>().WriteSoon();
    }

    private static void Activate()
    {
        Log.Info($"{LogTag}, Event activated.");
        MonthlyLeaderboardAnalytics.Activated();
    }
}
