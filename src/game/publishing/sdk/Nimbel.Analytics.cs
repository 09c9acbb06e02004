/*
 * Records level events twice, in the analytics adapter and in the Core.Events queue. The level
 * methods and Event all go through Report, while Transaction adds to the queue alone. LevelStarted
 * has to come before LevelCompleted or LevelFailed for the same level, as it stores the start from
 * which they take their duration.
 */
namespace NimbelSDK;

public static partial class Nimbel
{
    /// <summary>The level of an event that belongs to none.</summary>
    public const int NoLevel = -1;

    /// <summary>
    /// Renaming this key would lose the count stored under it.
    /// </summary>
    private const string LevelCompletesKey = "NIMBEL_LEVEL_COMPLETES";

    public static void Event(string name, int level, ZuboEvent.Params? parameters = null, string levelId = "") =>
        Report(name, level, levelId, parameters ?? ZuboEvent.Params.New());

    public static void LevelStarted(int level, string levelId, ZuboEvent.Params parameters)
    {
        // Replaces the previous record, so a restarted level is timed from its latest start.
        Core.CurrentLevel = new LevelRecord(level, levelId, Utils.Timestamp());
        Report("level_started", level, levelId, parameters);
    }

    public static void LevelCompleted(int level, string levelId, ZuboEvent.Params parameters)
    {
        var completes = Preferences.GetInt(LevelCompletesKey) + 1;
        Preferences.SetInt(LevelCompletesKey, completes);
        Core.Crashes.Keys["last_completed_level"] = level;
        Core.Crashes.Keys["last_completed_level_id"] = levelId;
        Core.Crashes.Keys["total_level_completes"] = completes;
        Report("level_completed", level, levelId, parameters, TimeSinceStartOf(level));
    }

    public static void LevelFailed(int level, string levelId, ZuboEvent.Params parameters) =>
        Report("level_failed", level, levelId, parameters, TimeSinceStartOf(level));

    public static void Transaction(string type, int level, long amount, long finalAmount, string source) => Core.Events.Add(
        EventQueue.TransactionPath,
        new TransactionData { Type = type, Level = level, Amount = amount, FinalAmount = finalAmount, Source = source });

    /// <summary>
    /// Started at 1000 and ended at 1090, the level gives 90; if another level number was started
    /// last, it gives 0.
    /// </summary>
    private static long TimeSinceStartOf(int level) =>
        Core.CurrentLevel.Level == level ? Utils.Timestamp() - Core.CurrentLevel.StartTime : 0;

    private static void Report(string name, int level, string levelId, ZuboEvent.Params parameters, long levelTime = 0)
    {
        Core.Analytics.Events.Add(new(name, level, levelId, parameters));
        Core.Events.Add(EventQueue.EventPath, new EventData(name, level, levelId, parameters) { LevelTime = levelTime });
    }
}
