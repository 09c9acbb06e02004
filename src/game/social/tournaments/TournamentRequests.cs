namespace NimbelSocial;

/// <summary>The body of a request about one run.</summary>
internal class TournamentRequest(TournamentAndScheduleId run) : SocialBaseData
{
    public int TournamentId => run.TournamentId;

    public int ScheduleId => run.ScheduleId;
}

internal sealed class TournamentJoinRequest(TournamentAndScheduleId run, int segmentId) : TournamentRequest(run)
{
    public int SegmentId => segmentId;
}

internal sealed class TournamentAddScoreRequest(TournamentAndScheduleId run, OfflineScore score) : TournamentRequest(run)
{
    public int Score => score.Score;

    public string? ScoreId => score.Id;

    public bool Online => true;
}

internal sealed class TournamentAddScoresRequest(TournamentAndScheduleId run, IEnumerable<OfflineScore> scores)
    : TournamentRequest(run)
{
    public IEnumerable<PlayerScore> PlayerScores =>
        scores.Select(score => new PlayerScore(score.Score, score.Timestamp, Online: false, score.Id));
}

internal sealed record PlayerScore(int Score, long Date, bool Online, string? ScoreId);
