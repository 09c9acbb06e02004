using System.Diagnostics.CodeAnalysis;

namespace NimbelSocial;

/// <summary>The current run of every tournament, and the backend's clock in Unix seconds.</summary>
internal sealed record TournamentsResponse(long ServerTime)
{
    [AllowNull]
    public IReadOnlyList<TournamentData> Tournaments { get; init => field = value ?? []; } = [];
}

/// <summary>The current runs that the player has joined.</summary>
internal sealed record MyTournamentsResponse
{
    [AllowNull]
    public IReadOnlyList<TournamentAndScheduleId> Tournaments { get; init => field = value ?? []; } = [];
}

/// <summary>The player's finished runs that are not yet claimed.</summary>
internal sealed record MyTournamentResultsResponse
{
    [AllowNull]
    public IReadOnlyList<TournamentData> Tournaments { get; init => field = value ?? []; } = [];
}

/// <summary>A run's board, in the backend's order.</summary>
internal record TournamentBoardResponse
{
    [AllowNull]
    public IReadOnlyList<BoardPlayer> BoardPlayers { get; init => field = value ?? []; } = [];
}

internal sealed record TournamentJoinResponse : TournamentBoardResponse;

internal sealed record TournamentAddScoreResponse(int AddedScore);

internal sealed record TournamentBulkAddScoresResponse(int AddedScore);

internal sealed record TournamentFinishResponse;

internal sealed record TournamentInitResponse(TournamentData[]? Tournaments, TournamentData[]? PlayerTournaments);
