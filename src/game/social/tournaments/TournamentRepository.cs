namespace NimbelSocial;

/// <summary>Boards and scores that outlast a lost connection: the backend first, the store second.</summary>
internal static class TournamentRepository
{
    private const int FirstEndedCode = 4002;
    private const int LastEndedCode = 4005;

    private static readonly PerRun<HashSet<TournamentAndScheduleId>> RunsBeingSent = new(() => []);

    /// <summary>Always answers: with the backend's board, else with the stored one, else with no rows.</summary>
    public static void GetBoard(TournamentAndScheduleId run, Action<IReadOnlyList<BoardPlayer>>? onResponse) =>
        RefreshBoard(run, _ => onResponse?.Invoke(TournamentDataStore.GetTournamentBoardResponse(run)));

    /// <summary>Fails only for a run that has ended. A score that cannot be sent is queued, which counts as success.</summary>
    public static void AddScore(TournamentAndScheduleId run, int points, Action? onSuccess, Action<string>? onError)
    {
        var score = OfflineScore.MadeNow(points);
        TournamentOps.AddScore(run, score, OnResponse, OnRefused, _ => Queue());

        void OnResponse(GenericResponse<TournamentAddScoreResponse> response)
        {
            if (response.Data is { } answer)
            {
                ShowOnBoard(run, answer.AddedScore, isCounted: true, onSuccess);
            }
            else
            {
                Queue();
            }
        }

        void OnRefused(long status, TournamentErrorResponse refusal)
        {
            if (HasEnded(status, refusal))
            {
                TournamentDataStore.DeleteOfflineScores(run);
                onError?.Invoke("Tournament has ended");
            }
            else
            {
                Queue();
            }
        }

        void Queue()
        {
            TournamentDataStore.SaveOfflineScore(run, score);
            ShowOnBoard(run, points, isCounted: false, onSuccess);
        }
    }

    /// <summary>Sends a run's queue, unless it is already on its way.</summary>
    public static void SyncOfflineScores(TournamentAndScheduleId run)
    {
        var scores = TournamentDataStore.GetOfflineScores(run);
        if (scores.Count > 0 && RunsBeingSent.Value.Add(run))
        {
            TournamentOps.AddScores(run, scores, OnSent, OnRefused, OnError);
        }

        void OnSent(GenericResponse<TournamentBulkAddScoresResponse> response)
        {
            RunsBeingSent.Value.Remove(run);
            TournamentDataStore.RemoveOfflineScores(run, scores);
        }

        void OnRefused(long status, TournamentErrorResponse refusal)
        {
            RunsBeingSent.Value.Remove(run);
            if (HasEnded(status, refusal))
            {
                TournamentDataStore.DeleteOfflineScores(run);
            }
        }

        void OnError(string error)
        {
            RunsBeingSent.Value.Remove(run);
            NimbelLog.LogError(TournamentOps.LogTag, $"Failed to sync scores for Tournament {run.TournamentId}: {error}");
        }
    }

    private static bool HasEnded(long status, TournamentErrorResponse refusal) =>
        status is >= FirstEndedCode and <= LastEndedCode || refusal.ErrorCode is >= FirstEndedCode and <= LastEndedCode;

    /// <summary>Stores the backend's board, and tells whether it could be had.</summary>
    private static void RefreshBoard(TournamentAndScheduleId run, Action<bool> onDone)
    {
        TournamentOps.GetBoard(run, OnResponse, _ => onDone(false));

        void OnResponse(TournamentBoardResponse? board)
        {
            if (board is not null)
            {
                TournamentDataStore.SetTournamentBoardResponse(run, board.BoardPlayers);
            }

            onDone(board is not null);
        }
    }

    // A fresh board already holds a score that the backend has counted.
    private static void ShowOnBoard(TournamentAndScheduleId run, int points, bool isCounted, Action? onDone) =>
        RefreshBoard(run, isFresh =>
        {
            if (!(isFresh && isCounted))
            {
                var ownId = Social.Instance.GetPlayer().SocialId;
                var rows = TournamentDataStore.GetTournamentBoardResponse(run)
                    .Select(row => row.SocialId == ownId ? row with { Score = row.Score + points } : row);
                TournamentDataStore.SetTournamentBoardResponse(run, [.. rows]);
                Preferences.Flush();
            }

            onDone?.Invoke();
        });
}
