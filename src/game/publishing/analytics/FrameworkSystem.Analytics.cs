/*
 * Turns level events into the SDK's started, completed and failed calls, and forwards the events
 * and transactions of other features with the current level attached. Loading a level fixes its
 * name and number and resets the moves; GamePlayingEvent opens a span of play, and winning,
 * failing, restarting or going home closes it through EndSpanOfPlay. The fields carry the level's
 * state between these events, so the handlers rely on that order.
 */
namespace ZuboGames.Systems.Publishing;

// The level funnel (started, completed, failed), and the passing on of every other feature's events and transactions.
public sealed partial class FrameworkSystem
{
    private static readonly PerRun<string?> LevelNameOfRun = new();

    /// <summary>
    /// Taken from the level system when a level loads and sent as the level number of the funnel,
    /// events and transactions; the interstitial start-level gate reads it as well.
    /// </summary>
    private int _highestLevelNumber;
    private int _moveCount;
    private int _sameLevelTryCount;
    /// <summary>
    /// Start of the current span of play, in seconds of Time.Elapsed.
    /// </summary>
    private double _levelStartTime;
    /// <summary>
    /// Sum of the closed spans of this level. Playing from 100 to 130, then continuing from 150 to
    /// 170, gives 30 + 20 = 50; the 20 seconds spent in between are not counted.
    /// </summary>
    private double _currentLevelTime;

    /// <summary>The analytics name of the level that was loaded last; null before the first.</summary>
    public static string? LatestLevelName
    {
        get => LevelNameOfRun.Value;
        private set => LevelNameOfRun.Value = value;
    }

    private static string LevelName => LatestLevelName ?? "";

    private static LevelSystem Levels => Zubo.GetSystem<LevelSystem>();

    /// <summary>
    /// Falls back to 1 when the scene has no block group manager.
    /// </summary>
    private static int GroupsLeft => Scenes.Find<BlockGroupManager>()?.HowManyBlockGroupsLeft() ?? 1;

    /// <summary>
    /// Adds to the given parameters and returns the same object, and only while a new list is both
    /// started and switched on.
    /// </summary>
    private static ZuboEvent.Params WithNewLevelList(ZuboEvent.Params parameters) =>
        Levels is { IsNewListStarted: true, IsNewLevelListPlayOn: true }
            ? parameters.Set("new_level_list_id", Levels.NewLevelsListId)
            : parameters;

    private void OnLevelLoaded(LevelLoadedEvent loaded)
    {
        var loops = Levels.HowManyTimesLevelPlayedBefore();
        // A level with the ID "A7" is reported as "A7" the first time and as "A7_loop_2" after two
        // earlier plays, which keeps replays apart in analytics.
        LatestLevelName = loops == 0 ? loaded.LevelData.ID : $"{loaded.LevelData.ID}_loop_{loops}";
        Note($"Loaded level name: {LevelName}");
        _highestLevelNumber = Levels.HighestLevelNumber;
        _moveCount = 0;
        _levelStartTime = Time.Elapsed;
    }

    private void OnMovedEvent(MovedEvent _) => Log.Info($"moveCount_{++_moveCount}");

    private void OnGamePlaying(GamePlayingEvent _)
    {
        _sameLevelTryCount = Levels.SameLevelTryCount;
        // Replaces the time set at loading, so the wait before play begins is left out.
        _levelStartTime = Time.Elapsed;

        // A continued level has had its start, and keeps the time played so far.
        if (Levels.ContinueLevelCount == 0)
        {
            var parameters = ZuboEvent.Params.New()
                .Set("money", (int)CurrencySystem.Gold.Currency)
                .Set("same_level_enter_count", _sameLevelTryCount)
                .Set("total_block_count", GroupsLeft);
            Nimbel.LevelStarted(_highestLevelNumber, LevelName, WithNewLevelList(parameters));
            _currentLevelTime = 0;
        }
    }

    private void OnGameWonWindowAppearedEvent(GameWonWindowAppearedEvent _)
    {
        var continues = Levels.ContinueLevelCount;
        // Closes the span first, because the log line at the end reads the updated
        // _currentLevelTime.
        var parameters = EndSpanOfPlay().Set("same_level_enter_count", _sameLevelTryCount).Set("keep_playing_count", continues);
        Nimbel.LevelCompleted(_highestLevelNumber, LevelName, WithNewLevelList(parameters));

        var streak = ZuboEvent.Params.New()
            .Set("win_streak", Levels.ConsecutiveWinStreak)
            .Set("same_level_enter_count", _sameLevelTryCount)
            .Set("keep_playing_count", continues);
        // Sent as a game event, not straight to the SDK; it comes back through OnZuboEventSent,
        // which adds the level number and name.
        ZuboEventSentEvent.Create("consecutive_level_completed", streak).Send();
        Note($"{LevelName} level won. Current level time: {_currentLevelTime}, keep playing count: {continues}");
    }

    private void OnGameFailedWindowAppearedEvent(GameFailedWindowAppearedEvent _)
    {
        var continues = Levels.ContinueLevelCount;
        // GameEndData has to be set before the failed window appears, as it is read here without a
        // null check.
        var endType = Zubo.GetSystem<GameStateSystem>().GameEndData!.GameEndType.ToString().ToSnakeCase();
        var parameters = EndLostSpanOfPlay().Set("keep_playing_count", continues).Set("end_type", endType);
        Nimbel.LevelFailed(_highestLevelNumber, LevelName, WithNewLevelList(parameters));
        Note(
            $"{LevelName} level failed. Current level time: {_currentLevelTime}. " +
            $"{GroupsLeft} left blocks, keep playing count: {continues}");
    }

    private void OnRestartClicked(RestartClickedEvent _) => ReportAbandoned("restarted");

    private void OnLoseOneLifeReturnHome(LoseOneLifeReturnHomeEvent _) => ReportAbandoned("left to homescreen");

    /// <summary>
    /// The single way out for events such as the ad impressions, so senders need not know the
    /// level.
    /// </summary>
    private void OnZuboEventSent(ZuboEventSentEvent sent) =>
        Nimbel.Event(sent.EventName, _highestLevelNumber, sent.Parameters, LevelName);

    private void OnCreateZuboTransaction(CreateZuboTransactionEvent moved) =>
        Nimbel.Transaction(moved.CurrencyName, _highestLevelNumber, moved.PriceAmount, moved.LeftCurrencyAmount, moved.Source);

    /// <summary>
    /// Restarting and going home are both reported as a failed level; the wording in how reaches
    /// the log alone.
    /// </summary>
    private void ReportAbandoned(string how)
    {
        var parameters = EndLostSpanOfPlay();
        Note($"{LevelName} level {how}. Sending fail event. Current level time: {_currentLevelTime}. {GroupsLeft} left blocks");
        Nimbel.LevelFailed(_highestLevelNumber, LevelName, parameters);
    }

    /// <summary>Adds the time since the first touch to the level's, and begins the ending event's parameters.</summary>
    private ZuboEvent.Params EndSpanOfPlay()
    {
        // Changes the field as well as returning parameters, and does not move _levelStartTime. A
        // second call without a new GamePlayingEvent in between would add the same seconds again.
        _currentLevelTime += Time.Elapsed - _levelStartTime;
        return ZuboEvent.Params.New().Set("time", _currentLevelTime).Set("used_move_count", _moveCount);
    }

    /// <summary>
    /// On return, three of the four int slots are taken: moves, blocks left and tries. That leaves
    /// callers one more.
    /// </summary>
    private ZuboEvent.Params EndLostSpanOfPlay() =>
        EndSpanOfPlay().Set("left_block_count", GroupsLeft).Set("same_level_enter_count", _sameLevelTryCount);
}
