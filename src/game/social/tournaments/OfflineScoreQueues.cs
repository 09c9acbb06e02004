namespace NimbelSocial;

/// <summary>For each run, the scores that have not reached the backend, oldest first. Changes go to disk at once.</summary>
internal static class OfflineScoreQueues
{
    private const string KeyPrefix = "OfflineScores_Tournament_";
    private const string IndexKey = "OfflineScores_KeyIndex";

    private static string[] Index => SocialDataStore.Load<string[]>(IndexKey) ?? [];

    public static List<OfflineScore> Of(TournamentAndScheduleId run) =>
        SocialDataStore.Load<List<OfflineScore>>(KeyOf(run)) ?? [];

    public static void Add(TournamentAndScheduleId run, OfflineScore score) => Write(KeyOf(run), [.. Of(run), score]);

    /// <summary>Takes out the scores that were sent, leaving those queued meanwhile.</summary>
    public static void Remove(TournamentAndScheduleId run, List<OfflineScore> sent) =>
        Write(KeyOf(run), Of(run).FindAll(score => !sent.Contains(score)));

    public static void Delete(TournamentAndScheduleId run) => Write(KeyOf(run), []);

    /// <summary>The runs that have a queue, in the order they got it. A key that names no run is dropped.</summary>
    public static IEnumerable<TournamentAndScheduleId> Runs()
    {
        foreach (var key in Index.OfType<string>())
        {
            if (key.Replace(KeyPrefix, "").Split('_') is [var first, var second]
                && int.TryParse(first, out var tournamentId)
                && int.TryParse(second, out var scheduleId))
            {
                yield return new TournamentAndScheduleId(tournamentId, scheduleId);
            }
            else
            {
                NimbelLog.LogError(TournamentOps.LogTag, $"Failed to parse tournament key: {key} + It names no run.");
                Write(key, []);
            }
        }
    }

    private static string KeyOf(TournamentAndScheduleId run) => $"{KeyPrefix}{run.TournamentId}_{run.ScheduleId}";

    private static void Write(string key, List<OfflineScore> queue)
    {
        if (queue.Count == 0)
        {
            Preferences.Delete(key);
            SocialDataStore.Save(IndexKey, Index.Except([key]));
        }
        else
        {
            SocialDataStore.Save(key, queue);
            SocialDataStore.Save(IndexKey, Index.Union([key]));
        }

        Preferences.Flush();
    }
}
