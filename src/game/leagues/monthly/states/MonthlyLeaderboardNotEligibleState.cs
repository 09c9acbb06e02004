namespace ZuboGames.Game.MonthlyLeaderboard;

/// <summary>Waits for the win that takes the player to the leaderboard's level. That win scores nothing yet.</summary>
internal sealed class MonthlyLeaderboardNotEligibleState(MonthlyLeaderboardSystem leaderboard) : FeatureState
{
    protected override void OnEnter() => Listen<GameWonEvent>(_ =>
    {
        if (leaderboard.HasReachedLeaderboardLevel)
        {
            MonthlyLeaderboardTriggerStateChangeEvent.Create(MonthlyLeaderboardStateMachine.State.OnProgress).Send();
        }
    });
}
