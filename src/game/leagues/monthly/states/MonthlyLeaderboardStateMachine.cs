using static ZuboGames.Game.MonthlyLeaderboard.MonthlyLeaderboardState;

namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>Lets the player in, once and for good: a new month needs no change of state.</summary>
public sealed class MonthlyLeaderboardStateMachine : FeatureStateMachine<MonthlyLeaderboardState, MonthlyLeaderboardState>
{
    internal const string LogTag = "#MONTHLY LEADERBOARD STATE#";

    private readonly MonthlyLeaderboardSystem _leaderboard;

    public MonthlyLeaderboardStateMachine(MonthlyLeaderboardSystem leaderboard) : base(LogTag, leaderboard.State)
    {
        _leaderboard = leaderboard;
        FireOn<MonthlyLeaderboardTriggerStateChangeEvent>(request => request.StateTrigger);

        AddState(NotEligible, new MonthlyLeaderboardNotEligibleState(leaderboard));
        AddState(OnProgress, new MonthlyLeaderboardOnProgressState(leaderboard));
        AddTransition(trigger: OnProgress, from: NotEligible, to: OnProgress, Activate);
    }

    protected override void OnEntering(MonthlyLeaderboardState state) => _leaderboard.State = state;

    protected override void OnStateChanged(MonthlyLeaderboardState state)
    {
        MonthlyLeaderboardStateChangeEvent.Create(state).Send();
        SaveServerDataEvent.Create().Send();
    }

    private static void Activate()
    {
        Log.Info($"{LogTag}, Event activated.");
        MonthlyLeaderboardAnalytics.Activated();
    }
}
