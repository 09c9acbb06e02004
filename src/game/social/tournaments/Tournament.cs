namespace NimbelSocial;

/// <summary>A tournament's current run. The object stays the same from one run to the next.</summary>
public sealed class Tournament
{
    private readonly Action<TournamentAndScheduleId> _onJoined;

    internal Tournament(TournamentData data, Action<TournamentAndScheduleId> onJoined) =>
        (TournamentData, _onJoined) = (data, onJoined);

    public TournamentData TournamentData { get; internal set; }

    public bool HasJoined { get; internal set; }

    public int TournamentId => TournamentData.TournamentId;

    /// <summary>Unix seconds on the backend's clock, as is <see cref="EndTime"/>.</summary>
    public long StartTime => TournamentData.StartDateUnix;

    public long EndTime => TournamentData.EndDateUnix;

    public bool IsRunning => TournamentData.State == TournamentState.Running;

    public void Join(Action<IReadOnlyList<BoardPlayer>>? onResponse, Action<string>? onError, int segmentId)
    {
        if (!IsRunning)
        {
            onError?.Invoke("Tournament is not in a running state.");
            return;
        }

        var run = TournamentData.Run;
        TournamentOps.JoinTournament(run, segmentId, OnJoined, onError);

        void OnJoined(TournamentJoinResponse? board)
        {
            _onJoined(run);
            onResponse?.Invoke(board?.BoardPlayers ?? []);
        }
    }

    public void AddScore(int score, Action? onResponse, Action<string>? onError)
    {
        if (HasJoined && IsRunning)
        {
            TournamentRepository.AddScore(TournamentData.Run, score, onResponse, onError);
        }
        else
        {
            onError?.Invoke("Cannot add score to this tournament.");
            TournamentDataStore.DeleteOfflineScores(TournamentData.Run);
        }
    }

    public void GetBoard(Action<IReadOnlyList<BoardPlayer>>? onResponse) =>
        TournamentRepository.GetBoard(TournamentData.Run, onResponse);

    /// <summary>On the backend's clock: until the end of a running run, or the start of a pending one.</summary>
    public long GetRemainingSeconds() => Math.Max(0, TournamentData.State switch
    {
        TournamentState.Running => EndTime - TournamentManager.GetServerTime(),
        TournamentState.Pending => StartTime - TournamentManager.GetServerTime(),
        _ => 0,
    });
}
