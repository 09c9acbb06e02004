/*
 * Runs the level's clock by listening to game events. A loaded level sets SecondsLeft and blocks
 * the buttons, play or a continue starts the CountDown routine and frees them, and a win or a fail
 * goes through EndLevel, which stops both. SecondsLeft is shared by the routine, AddTime and the
 * continue bonus, so a change takes effect in a running count. When it runs out, CountDown itself
 * fails the game unless _gameEnd, the game state or an empty board forbids it.
 */
namespace ZuboGames.Game.Hud;

/// <summary>The level's countdown, which also blocks the buttons outside play and pauses the game for pop-ups.</summary>
public sealed partial class TimePanel(RestartButton restartButton, BoosterRow boosters, FreezeScreen freezeScreen) : ListeningView
{
    private const int ContinueSeconds = 20;
    private const int ForcedBoosterVariant = 1;

    private bool _gameEnd;

    public float SecondsLeft { get; private set; }

    /// <summary>Where the icon of a time pre-booster flies to.</summary>
    public RectNode TimeTextTransform => _timeText;

    private static GameStateSystem GameState => Zubo.GetSystem<GameStateSystem>();

    /// <summary>
    /// False when there is no configuration system, since the pattern does not match null.
    /// </summary>
    private static bool ContinuesForceBoosters => Zubo.GetSystem<RemoteConfigurationSystem>()
        is { EnableFailContinueBoosters: true, FailContinueBoosterIndex: ForcedBoosterVariant };

    public void AddTime(int addTime)
    {
        // Raised before CountUp, which reads the new value as its goal: with 40 left and 15 added,
        // the text rolls from 40 to 55.
        SecondsLeft += addTime;
        CountUp(from: SecondsLeft - addTime);
    }

    protected override void OnEnable()
    {
        Listen<LevelLoadedEvent>(OnLevelLoaded);
        Listen<GamePlayingEvent>(_ => StartCountdown());
        Listen<GameWonEvent>(OnGameWon);
        Listen<GameFailedEvent>(_ => EndLevel());
        Listen<CustomGameEndEvent>(_ => EndLevel());
        Listen<TimeFreezeStartEvent>(_ => StartFreeze());
        Listen<LevelContinueEvent>(OnLevelContinue);
        Listen<WindowIsOpeningEvent>(OnWindowIsOpening);
        Listen<WindowIsClosingEvent>(_ => Time.Scale = 1);
    }

    private static void OnWindowIsOpening(WindowIsOpeningEvent opening)
    {
        if (opening.WindowType.IsAssignableTo(typeof(IPausesGame)))
        {
            Time.Scale = 0;
        }
    }

    private void OnLevelLoaded(LevelLoadedEvent _)
    {
        _gameEnd = false;
        StopFreeze(complete: false);
        StopRoutines();
        HideButtons();
        ResetWarnings();
        SecondsLeft = Zubo.GetSystem<LevelSystem>().GetCurrentLevelDuration();
        SetTimeText(SecondsLeft);
    }

    private void OnLevelContinue(LevelContinueEvent continued)
    {
        _gameEnd = false;
        // Running out at 0 gives 20 seconds, and a bomb at 37 gives 57. After other kinds of
        // failure the count resumes from what was left.
        if (continued.GameEndData.GameEndType is GameEndType.FailedOutOfTime or GameEndType.FailedBombExplode)
        {
            SecondsLeft += ContinueSeconds;
        }

        StartCountdown();
    }

    /// <summary>
    /// The reset comes last because ending a freeze inside EndLevel can start the countdown, which
    /// may set warnings off again.
    /// </summary>
    private void OnGameWon(GameWonEvent _)
    {
        EndLevel();
        ResetWarnings();
    }

    private void EndLevel()
    {
        _gameEnd = true;

        // First, because the end of a freeze starts the countdown and frees the buttons.
        StopFreeze(complete: true);
        HideButtons();
        StopRoutines();
    }

    /// <summary>
    /// Stops the running count first; with two CountDown routines alive, SecondsLeft would drop
    /// twice a second.
    /// </summary>
    private void StartCountdown()
    {
        StopRoutines();
        StartRoutine(CountDown());
        restartButton.Show();
        boosters.SetBlock(false);
    }

    private void HideButtons()
    {
        restartButton.Hide();
        boosters.SetBlock(true);
    }

    private IEnumerator CountDown()
    {
        // With forced boosters on, no second is counted while input is locked or the booster row
        // still blocks a forced use.
        while (ContinuesForceBoosters && (Zubo.GetSystem<InputSystem>().IsLocked || boosters.BlockedForceUse))
        {
            yield return null;
        }

        // The property itself is the loop variable, so time added during a wait lengthens the
        // loop. A fraction works too: 1.5 shows 1.5 and 0.5, then -0.5 ends it.
        for (; SecondsLeft > 0; SecondsLeft--)
        {
            SetTimeText(SecondsLeft);
            yield return Wait.Seconds(1);
        }

        // Leaves one more frame in which a win can still be heard, which stops this routine before
        // the verdict below. A missing BlockGroupManager makes the count null, the comparison
        // false, and the level is not failed.
        yield return null;
        SetTimeText(0);

        // A board that was cleared in time is won, though the verdict may wait for a rocket's show to end.
        if (!_gameEnd && GameState.IsGamePlaying && Scenes.Find<BlockGroupManager>()?.HowManyBlockGroupsLeft() > 0)
        {
            // This panel listens for the event as well, and its EndLevel stops this routine.
            // FailGame still follows, because no yield stands between the two calls.
            CustomGameEndEvent.Create();
            GameState.FailGame(new GameEndData(GameEndType.FailedOutOfTime));
        }
    }
}
