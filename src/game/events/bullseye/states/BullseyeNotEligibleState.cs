namespace ZuboGames.Game.Bullseye;

/// <summary>Waits for the win that brings the player to the race's level.</summary>
internal sealed class BullseyeNotEligibleState(BullseyeSystem race) : FeatureState
{
    protected override void OnEnter() => Listen<GameWonEvent>(OnGameWon);

    private void OnGameWon(GameWonEvent _)
    {
        if (race.HasReachedRaceLevel)
        {
            race.MoveCanStartOrNoActiveEventState();
        }
    }
}
