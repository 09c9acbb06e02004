/*
 * Answers the game's tournament calls from stored entries and the clock. Join creates an entry,
 * which scores, boards and claims then need; scores are taken only in the run's own week, and a
 * claim only after it. No state is kept here between calls: totals and claim flags live in the
 * entry's row, counted score ids in counted_scores.
 */
namespace PrismPush.Backend.Social;

/// <summary>Runs the weekly leagues. Nothing happens at a week's end but that the clock passes it.</summary>
internal static class TournamentPaths
{
    private const string Root = SocialPaths.Root + "/tournament";
    private const int RunEndedCode = 4002;
    private const int MaxSegmentId = 1000;

    public static void Map(Api api)
    {
        api.Post<SocialRequest>(Root + "/all", call =>
            new { ServerTime = call.Now.ToUnixTimeSeconds(), Tournaments = Running(call.Now) });
        api.Post<SocialRequest>(Root + "/init", call =>
            new { Tournaments = Running(call.Now), PlayerTournaments = Entered(call, RunState.Running) });
        api.Post<SocialRequest>(Root + "/mine", call => new { Tournaments = Entered(call, RunState.Running) });
        // A claimed run drops out of this list, because Entered reads unclaimed entries alone.
        api.Post<SocialRequest>(Root + "/result", call => new { Tournaments = Entered(call, RunState.Completed) });
        api.Post<RunRequest>(Root + "/get_board", call => BoardOf(call, EntryOf(call)));
        api.Post<JoinRequest>(Root + "/join", Join);
        // One score goes in as a list of one, so that both paths share the same limits and the
        // same check for repeats.
        api.Post<ScoreRequest>(Root + "/score", call => AddScores(call, [new Points(call.Body.Score, call.Body.ScoreId)]));
        api.Post<ScoresRequest>(Root + "/scores", call => AddScores(call, call.Body.PlayerScores));
        api.Post<RunRequest>(Root + "/result/claim", Claim);
    }

    private static List<Run> Running(DateTimeOffset now) =>
        [.. Leagues.All.Select(league => Run.Of(league.Id, Week.Of(now), now))];

    /// <summary>
    /// State is worked out from the clock on each call, so an entry moves from running to completed
    /// with no write.
    /// </summary>
    private static List<Run> Entered(Call<SocialRequest> call, RunState state) =>
    [
        .. Entry.Unclaimed(call.Db, call.Sender().SocialId)
            .Select(entry => Run.Of(entry.TournamentId, entry.Week, call.Now))
            .Where(run => run.State == state),
    ];

    private static object Join(Call<JoinRequest> call)
    {
        // Comes before the lookup, so even a player who has already joined is refused once the
        // week is over.
        DemandRunning(call);
        // Store belongs to the new entry alone: joining again returns the stored row, with its
        // first segment, join time and score, and ignores the segment sent.
        var entry = Find(call) ?? new Entry
        {
            SocialId = call.Sender().SocialId,
            TournamentId = call.Body.TournamentId,
            ScheduleId = call.Body.ScheduleId,
            SegmentId = Limits.Number(call.Body.SegmentId, 0, MaxSegmentId, "segment"),
            JoinedAt = call.Now.ToUnixTimeSeconds(),
        }.Store(call.Db);
        return BoardOf(call, entry);
    }

    private static object AddScores<TBody>(Call<TBody> call, IEnumerable<Points?> scores) where TBody : RunRequest
    {
        DemandRunning(call);
        var entry = EntryOf(call);
        var total = entry.Score;
        foreach (var points in scores)
        {
            // Checked before the id, so an empty or refused score fails the call even beside valid
            // ones, and the new total is not stored.
            var score = Limits.Score(points?.Score ?? throw Refusal.BadRequest("A score is empty."));
            // Points without an id cannot be known as repeats, so they count each time they are
            // sent.
            if (points.ScoreId is null || IsFirstArrival(call.Db, entry.SocialId, Limits.Text(points.ScoreId, "score id")))
            {
                total = Limits.Total(total + score);
            }
        }

        (entry with { Score = total }).Store(call.Db);
        // The gain, not the total: from 10, a new 3 and an already counted 4 store 13 and answer
        // 3, where no limit steps in.
        return new { AddedScore = total - entry.Score };
    }

    /// <summary>
    /// An ignored insert changes 0 rows, which marks a repeat. The row names no tournament, so an
    /// id counted in one league is a repeat in another.
    /// </summary>
    private static bool IsFirstArrival(SqliteConnection db, string socialId, string scoreId) =>
        db.Execute("INSERT OR IGNORE INTO counted_scores VALUES (@socialId, @scoreId)", new { socialId, scoreId }) > 0;

    private static object Claim(Call<RunRequest> call)
    {
        var entry = EntryOf(call);
        // The very moment of the week's end may claim, matching where Run.Of turns to completed.
        if (call.Now < entry.Week.End)
        {
            throw Refusal.Conflict("The tournament has not ended.");
        }

        (entry with { IsClaimed = true }).Store(call.Db);
        return Wire.Done;
    }

    private static void DemandRunning<TBody>(Call<TBody> call) where TBody : RunRequest
    {
        // Refuses an unknown tournament id before the schedule is looked at.
        var league = Leagues.WithId(call.Body.TournamentId);
        var thisWeek = Week.Of(call.Now).Number;
        // If this week is 2900, then 2901 is not found, 2899 has ended and carries its own code,
        // and only 2900 passes.
        if (call.Body.ScheduleId <= 0 || call.Body.ScheduleId > thisWeek)
        {
            throw Refusal.NotFound($"Tournament {league.Id} has no such schedule.");
        }

        if (call.Body.ScheduleId < thisWeek)
        {
            throw Refusal.BadRequest("The tournament has ended.", RunEndedCode);
        }
    }

    private static Entry? Find<TBody>(Call<TBody> call) where TBody : RunRequest =>
        Entry.Find(call.Db, call.Sender().SocialId, call.Body.TournamentId, call.Body.ScheduleId);

    private static Entry EntryOf<TBody>(Call<TBody> call) where TBody : RunRequest =>
        Find(call) ?? throw Refusal.NotFound("The player is in no such tournament.");

    private static object BoardOf<TBody>(Call<TBody> call, Entry entry) where TBody : RunRequest =>
        new { BoardPlayers = entry.BoardAt(call.Now, call.Sender()) };

    private record RunRequest : SocialRequest
    {
        public required int TournamentId { get; init; }

        public required int ScheduleId { get; init; }
    }

    private sealed record JoinRequest(int SegmentId = 0) : RunRequest;

    private sealed record ScoreRequest(int Score, string? ScoreId = null) : RunRequest;

    private sealed record ScoresRequest(Points?[] PlayerScores) : RunRequest;

    private sealed record Points(int Score, string? ScoreId = null);
}
