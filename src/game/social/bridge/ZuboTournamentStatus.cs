namespace ZuboGames.Systems.Publishing;

/// <summary>Where one tournament stands, for the league. With only its id, it says that there is no such tournament.</summary>
public readonly record struct ZuboTournamentStatus(int TournamentID)
{
    public bool TournamentExists { get; init; }

    public TournamentState CurrentState { get; init; }

    public bool HasJoined { get; init; }

    /// <summary>An earlier run waits to be claimed.</summary>
    public bool HasResult { get; init; }

    public TimeSpan RemainingTime { get; init; }

    public DateTime StartTime { get; init; }

    public DateTime EndTime { get; init; }

    /// <summary>Joins and results are the backend's own answers, so a result that is missing does not exist.</summary>
    public bool IsConfirmed { get; init; }

    public TimeSpan TotalTime => EndTime - StartTime;
}
