namespace ZuboGames.Systems.Publishing;

/// <summary>The tournaments can be asked for.</summary>
public sealed record ServerTournamentInitializedEvent : CustomEvent
{
    public static ServerTournamentInitializedEvent Create() => new();
}

/// <summary>The tournaments changed, or the player joined or claimed one.</summary>
public sealed record ServerTournamentUpdatedEvent : CustomEvent
{
    public static ServerTournamentUpdatedEvent Create() => new();
}

/// <summary>Asks where a tournament stands. It is answered before the send returns.</summary>
public sealed record GetServerTournamentStatusEvent(
    int TournamentID, Action<ZuboTournamentStatus>? TournamentStatusCalbback) : CustomEvent
{
    public static GetServerTournamentStatusEvent Create(
        int tournamentId, Action<ZuboTournamentStatus>? tournamentStatusCalbback) =>
        new(tournamentId, tournamentStatusCalbback);
}

/// <summary>Joins a tournament's current run, and is answered with its board.</summary>
public sealed record JoinServerTournamentEvent(
    int TournamentID, int SegmentID, Action<IReadOnlyList<ZuboBoardPlayer>>? SuccessCallback, Action<string>? ErrorCallback)
    : CustomEvent
{
    public static JoinServerTournamentEvent Create(
        int tournamentId, int segmentId, Action<IReadOnlyList<ZuboBoardPlayer>>? onSuccess, Action<string>? onError) =>
        new(tournamentId, segmentId, onSuccess, onError);
}

/// <summary>Adds points in a joined run. Points that cannot be sent now are kept for later, which counts as success.</summary>
public sealed record AddScoreToServerEvent(int TournamentId, int Score, Action? OnSuccess, Action<string>? OnError) : CustomEvent
{
    public static AddScoreToServerEvent Create(int tournamentId, int score, Action? onSuccess, Action<string>? onError) =>
        new(tournamentId, score, onSuccess, onError);
}

/// <summary>Asks for the current run's board; when the backend cannot answer, the last one seen will do.</summary>
public sealed record GetServerTournamentPlayersEvent(
    int TournamentID, Action<IReadOnlyList<ZuboBoardPlayer>>? SuccessCallback, Action<string>? ErrorCallback) : CustomEvent
{
    public static GetServerTournamentPlayersEvent Create(
        int tournamentId, Action<IReadOnlyList<ZuboBoardPlayer>>? successCallback, Action<string>? errorCallback) =>
        new(tournamentId, successCallback, errorCallback);
}

/// <summary>Tells the backend that the player has seen their latest result in a tournament.</summary>
public sealed record ClaimServerTournamentResultEvent(
    int TournamentID, Action? SuccessCallback, Action<string>? ErrorCallback) : CustomEvent
{
    public static ClaimServerTournamentResultEvent Create(
        int tournamentId, Action? successCallback, Action<string>? errorCallback) =>
        new(tournamentId, successCallback, errorCallback);
}

/// <summary>Asks for the final board of the latest unclaimed run; it is empty while it cannot be had.</summary>
public sealed record GetServerTournamentResultEvent(
    int TournamentID, Action<IReadOnlyList<ZuboBoardPlayer>>? SuccesCallback, Action<string>? ErrorCallback) : CustomEvent
{
    public static GetServerTournamentResultEvent Create(
        int tournamentId, Action<IReadOnlyList<ZuboBoardPlayer>>? succesCallback, Action<string>? errorCallback) =>
        new(tournamentId, succesCallback, errorCallback);
}
