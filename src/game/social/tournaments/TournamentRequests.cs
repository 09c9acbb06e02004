/*
 * Shapes the bodies that TournamentOps posts. Requests about one run share a base that spreads the
 * run into two ids, and the score requests add either one live score or a queue of earlier ones.
 */
namespace NimbelSocial;

/// <summary>The body of a request about all runs, which alone carries no request id.</summary>
internal sealed class GeneralTournamentRequest : FilledBaseData;

/// <summary>What the body of every request about one run has.</summary>
internal abstract class BaseTournamentRequest(TournamentAndScheduleId run) : SocialBaseData
{
    public int TournamentId => run.TournamentId;

    public int ScheduleId => run.ScheduleId;
}

internal sealed class TournamentRequest(TournamentAndScheduleId run) : BaseTournamentRequest(run);

internal sealed class TournamentFinishRequest(TournamentAndScheduleId run) : BaseTournamentRequest(run);

internal sealed class TournamentJoinRequest(TournamentAndScheduleId run, int segmentId) : BaseTournamentRequest(run)
{
    public int SegmentId => segmentId;
}

internal sealed class TournamentAddScoreRequest(TournamentAndScheduleId run, OfflineScore score) : BaseTournamentRequest(run)
{
    public int Score => score.Score;

    public string? ScoreId => score.Id;

    public bool Online => true;
}

internal sealed class TournamentAddScoresRequest(TournamentAndScheduleId run, IEnumerable<OfflineScore> scores)
    : BaseTournamentRequest(run)
{
    /// <summary>
    /// Built anew from scores at each read, so the sequence must remain enumerable until the body
    /// is written. Queued scores are marked as not online and carry the time they were made as
    /// Date, which a live score does not send.
    /// </summary>
    public IEnumerable<PlayerScore> PlayerScores =>
        scores.Select(score => new PlayerScore(score.Score, score.Timestamp, Online: false, score.Id));
}

internal sealed record PlayerScore(int Score, long Date, bool Online, string? ScoreId);
