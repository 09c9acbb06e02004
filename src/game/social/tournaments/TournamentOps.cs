/*
 * Turns tournament actions into backend requests that answer through callbacks. Lists, boards,
 * joins and claims go through MakeRequest, which reduces a refusal to one line of text for
 * onError. The two score requests call Post directly, because TournamentRepository needs the
 * status and the refusal code to tell an ended run from a score worth queueing. The health check
 * stands apart, with an exchange of its own and a plain yes or no as its result.
 */
using static NimbelSocial.GenericResponseOps;

namespace NimbelSocial;

/// <summary>The requests about tournaments.</summary>
internal static class TournamentOps
{
    public const string LogTag = "TOURNAMENT";

    public static void GetTournaments(Action<TournamentsResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(SocialConst.TournamentsAll, new GeneralTournamentRequest(), onResponse, onError);

    public static void GetMyTournaments(Action<MyTournamentsResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(SocialConst.TournamentsMine, new GeneralTournamentRequest(), onResponse, onError);

    public static void GetMyTournamentResults(Action<MyTournamentResultsResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(SocialConst.TournamentsResult, new GeneralTournamentRequest(), onResponse, onError);

    public static void GetBoard(
        TournamentAndScheduleId run, Action<TournamentBoardResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(SocialConst.TournamentGetBoardEp, new TournamentRequest(run), onResponse, onError);

    public static void JoinTournament(
        TournamentAndScheduleId run, int segmentId, Action<TournamentJoinResponse?> onResponse, Action<string>? onError) =>
        MakeRequest(SocialConst.TournamentJoinEp, new TournamentJoinRequest(run, segmentId), onResponse, onError);

    /// <summary>
    /// The content of the answer is discarded: that the request succeeded is all the caller learns.
    /// </summary>
    public static void ClaimTournament(TournamentAndScheduleId run, Action onResponse, Action<string>? onError) =>
        MakeRequest<TournamentFinishResponse>(
            SocialConst.TournamentClaimEp, new TournamentFinishRequest(run), _ => onResponse(), onError);

    public static void AddScore(
        TournamentAndScheduleId run,
        OfflineScore score,
        Action<GenericResponse<TournamentAddScoreResponse>> onResponse,
        RefusalHandler onRefused,
        Action<string> onError)
    {
        // The score brings its own id, and TournamentRepository queues the same object if sending
        // fails, so a later bulk request repeats that id.
        var body = new TournamentAddScoreRequest(run, score);
        Post(SocialConst.TournamentAddScoreEp, body, SocialSettings.AddScoreTimeout, onResponse, onRefused, onError);
    }

    public static void AddScores(
        TournamentAndScheduleId run,
        IEnumerable<OfflineScore> scores,
        Action<GenericResponse<TournamentBulkAddScoresResponse>> onResponse,
        RefusalHandler onRefused,
        Action<string> onError)
    {
        var body = new TournamentAddScoresRequest(run, scores);
        Post(SocialConst.TournamentAddScoresEp, body, SocialSettings.AddScoresTimeout, onResponse, onRefused, onError);
    }

    /// <summary>Asks whether the backend is up. Its answer need not be JSON, so it skips the SDK's request routine.</summary>
    public static async Task TournamentHealthCheck(Action<bool> onResult)
    {
        var (settings, timeout) = (NimbelCore.Instance.Settings, SocialSettings.HealthCheckTimeout);
        var exchange = await Errands.Run(() =>
            WebExchange.Perform(settings, HttpMethod.Get, SocialConst.HealthCheckEp, body: null, credential: "", timeout));
        // An answer with an HTTP error status counts as down, just like no connection at all.
        var isHealthy = !exchange.IsNetworkError && !exchange.IsHttpError;
        // The caller hears the result before it is logged.
        onResult(isHealthy);
        if (isHealthy)
        {
            NimbelLog.Log(LogTag, $"Server is healthy: {exchange.Text}");
        }
        else
        {
            NimbelLog.LogError(LogTag, $"Server health check failed: {exchange.Error}");
        }
    }

    private static void MakeRequest<T>(string path, BaseData body, Action<T?> onResponse, Action<string>? onError) where T : class
    {
        Post<T>(path, body, SocialSettings.TournamentTimeout, OnResponse, OnRefused, onError);

        // Passes on response.Data as it is, which may be null, so callers have to check for an
        // answer without data.
        void OnResponse(GenericResponse<T> response) =>
            HandleResponse(response, _ => onResponse(response.Data), onError);

        // Code 4003 with the message "Closed" becomes "Error 4003: Closed". The HTTP status is
        // left out, and without an onError the refusal goes unreported.
        void OnRefused(long status, TournamentErrorResponse refusal) =>
            onError?.Invoke($"Error {refusal.ErrorCode}: {refusal.Message}");
    }
}
