namespace NimbelSocial;

/// <summary>What the game may ask about the tournaments.</summary>
public static class TournamentManager
{
    private static readonly PerRun<TournamentManagerService> OfRun = new(() => new());

    /// <summary>Raised when the tournaments have changed, and after a join or a claim.</summary>
    public static event Action OnTournamentsUpdated
    {
        add => Service.OnTournamentsUpdated += value;
        remove => Service.OnTournamentsUpdated -= value;
    }

    /// <summary>Whether the picture is the backend's own, rather than a stored one or one known to be out of date.</summary>
    public static bool IsConfirmed => Service.IsConfirmed;

    private static TournamentManagerService Service => OfRun.Value;

    /// <summary>Never fails: without the backend it starts from what is stored, and catches up when it can.</summary>
    public static void Init(Action? onInitialized) => Service.Init(onInitialized);

    public static Tournament? GetTournamentById(int tournamentId) => Service.GetTournamentById(tournamentId);

    /// <summary>The latest of the player's finished runs of a tournament.</summary>
    public static TournamentResult? GetTournamentResultById(int tournamentId) => Service.GetTournamentResultById(tournamentId);

    /// <summary>An estimate of the backend's clock, in Unix seconds.</summary>
    public static long GetServerTime() => Service.GetServerTime();

    public static void IsOnline(Action<bool> onResult) => TournamentOps.TournamentHealthCheck(onResult).Forget();
}
