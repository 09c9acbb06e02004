using static ZuboGames.Game.Leagues.LeagueStateMachine.State;

namespace ZuboGames.Game.Leagues;

/// <summary>Squares the saved state with the backend at start, which may hold a result that the save knows nothing of.</summary>
internal sealed class LeagueSafetyCheck(LeagueSystem league, CancellationToken cancellation)
{
    private const float TryAgainDuration = 3;

    private readonly int _id = league.GetCurrentTournamentId();

    public async Task<LeagueStateMachine.State> FindStartState()
    {
        var saved = league.State;
        var isBetweenWeeks = saved == CanStart || !Enum.IsDefined(saved);
        var board = await GetResult();
        while (isBetweenWeeks && board is [])
        {
            await Wait.Seconds(TryAgainDuration).Unless(cancellation);
            board = await GetResult();
        }

        if (board is null)
        {
            return saved;
        }

        league.SetBoardPlayers(board);
        Log.Info($"#LEAGUE STATE#, Safety check result for league status with id: {_id} get successfully.");
        if (saved == NotEligible)
        {
            await Discard();
        }

        return isBetweenWeeks ? league.State = LeagueStateMachine.JudgeWeek(league) : saved;
    }

    /// <returns>Null when there is no result, and no rows while its board cannot be had.</returns>
    private async Task<IReadOnlyList<ZuboBoardPlayer>?> GetResult()
    {
        Log.Info($"#LEAGUE STATE#, Safety check getting result for league status with id: {_id}");
        IReadOnlyList<ZuboBoardPlayer>? board = null;
        string? error = null;
        GetServerTournamentResultEvent.Create(_id, rows => board = rows, reason => error = reason).Send();
        await Wait.While(() => board is null && error is null).Unless(cancellation);
        if (error is not null)
        {
            Log.Info($"#LEAGUE STATE#, Safety check result for league status with id: {_id} got with error: {error}");
        }

        return board;
    }

    /// <summary>A result from before the save was started afresh pays nothing.</summary>
    private async Task Discard()
    {
        var isAnswered = false;
        ClaimServerTournamentResultEvent.Create(_id, () => isAnswered = true, _ => isAnswered = true).Send();
        await Wait.Until(() => isAnswered).Unless(cancellation);
        league.SetBoardPlayers([]);
    }
}
