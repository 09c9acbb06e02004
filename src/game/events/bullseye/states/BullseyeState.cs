namespace ZuboGames.Game.Bullseye;

/// <summary>Where the player stands with the bowling race. The save holds the numbers.</summary>
public enum BullseyeState
{
    NotEligible,
    CanStart,
    OnProgress,
    Failed,
    Won,
    NoActiveEvent,
}
