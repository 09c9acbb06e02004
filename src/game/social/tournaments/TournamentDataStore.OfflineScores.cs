using System.Globalization;

namespace NimbelSocial;

// For each run, the scores that have not reached the backend, oldest first. Changes go to disk at once.
internal static partial class TournamentDataStore
{
    private const string OfflineScoresKeyPrefix = "OfflineScores_Tournament_";
    private const string OfflineScoresKeyIndex = "OfflineScores_KeyIndex";

    // An index that cannot be read is as good as none: the queues it lost are found again as they are written.
    private static string[] Index => NimbelJson.TryRead<string[]>(Preferences.GetString(OfflineScoresKeyIndex)) ?? [];

    public static List<OfflineScore> GetOfflineScores(TournamentAndScheduleId run) =>
        SocialDataStore.Load<List<OfflineScore>>(QueueKey(run)) ?? [];

    public static void SaveOfflineScore(TournamentAndScheduleId run, OfflineScore score) =>
        WriteQueue(QueueKey(run), [.. GetOfflineScores(run), score]);

    /// <summary>Takes out the scores that were sent, leaving those queued meanwhile.</summary>
    public static void RemoveOfflineScores(TournamentAndScheduleId run, List<OfflineScore> sent) =>
        WriteQueue(QueueKey(run), GetOfflineScores(run).FindAll(score => !sent.Contains(score)));

    public static void DeleteOfflineScores(TournamentAndScheduleId run) => WriteQueue(QueueKey(run), []);

    /// <summary>The runs that have a queue, in the order they got it. A key that names no run is dropped.</summary>
    public static IEnumerable<TournamentAndScheduleId> GetAllOfflineScoreTournaments()
    {
        foreach (var key in Index.OfType<string>())
        {
            if (ParseTournamentKey(key) is { } run)
            {
                yield return run;
            }
            else
            {
                WriteQueue(key, []);
            }
        }
    }

    /// <summary>The run that a queue's key names. Only a key of two parts whose ids cannot be read is worth a log line.</summary>
    private static TournamentAndScheduleId? ParseTournamentKey(string key)
    {
        if (key.Replace(OfflineScoresKeyPrefix, "").Split('_') is not [var first, var second])
        {
            return null;
        }

        try
        {
            return new TournamentAndScheduleId(
                int.Parse(first, CultureInfo.InvariantCulture), int.Parse(second, CultureInfo.InvariantCulture));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            NimbelLog.LogError(TournamentOps.LogTag, $"Failed to parse tournament key: {key} + {error.Message}");
            return null;
        }
    }

    private static string QueueKey(TournamentAndScheduleId run) =>
        $"{OfflineScoresKeyPrefix}{run.TournamentId}_{run.ScheduleId}";

    private static void WriteQueue(string key, List<OfflineScore> queue)
    {
        if (queue.Count == 0)
        {
            Preferences.Delete(key);
            SocialDataStore.Save(OfflineScoresKeyIndex, Index.Except([key]));
        }
        else
        {
            SocialDataStore.Save(key, queue);
            SocialDataStore.Save(OfflineScoresKeyIndex, Index.Union([key]));
        }

        Preferences.Flush();
    }
}
