namespace ZuboGames.Game.Leagues;

/// <summary>The stages of a league week, each also the trigger that leads to it. The save holds these numbers.</summary>
public enum LeagueState
{
    NotEligible,
    CanStart,
    OnProgress,
    Failed,
    Won,
    StandStill,
    ClaimResult,
}
