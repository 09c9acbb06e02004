/*
 * Counts down in a routine and fails the level at zero if play is still on. Game events start and
 * stop that routine, while SecondsLeft outlives it, so a restart goes on from the last whole step.
 */
namespace ZuboGames.Game.LevelElements;

/// <summary>A bomb that counts seconds, from the first touch of the level.</summary>
public sealed partial class TimerBomb(float duration) : Bomb
{
    private const float WarningBelow = 10;
    private const float ContinueSeconds = 20;
    private const float FailDelay = 2;

    private readonly WorldLabel _timeText = new() { Text = $"{duration}" };
    private bool _isWarning;

    public float SecondsLeft { get; private set; } = duration;

    public override ElementData ToData() => new(LevelElementType.TimerBomb) { TimerBombDuration = SecondsLeft };

    /// <summary>Starts the second that is shown afresh.</summary>
    public void StartTimeRoutine()
    {
        // Stopping first keeps two countdowns from running at once.
        StopRoutines();
        StartRoutine(Tick());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen<GamePlayingEvent>(_ => StartTimeRoutine());
        Listen<GameWonEvent>(_ => StopRoutines());
        Listen<GameFailedEvent>(_ => StopRoutines());
        Listen<TimeFreezeStartEvent>(_ => StopRoutines());
        Listen<TimeFreezeEndEvent>(_ => StartTimeRoutine());
    }

    protected override void OnFirstFrame() => BoardEffects.Fuse(_fireParticleParent);

    protected override void OnContinue(GameEndType failure)
    {
        // After running out of time the bomb gets 20 s more, so 0 becomes 20 and 7 becomes 27;
        // after other failures it resumes unchanged.
        if (failure is GameEndType.FailedOutOfTime or GameEndType.FailedBombExplode)
        {
            SecondsLeft += ContinueSeconds;
        }

        StartTimeRoutine();
    }

    private IEnumerator Tick()
    {
        // The step is taken only after a full second's wait, so a freeze in the middle of a second
        // gives that second back.
        for (; SecondsLeft > 0; SecondsLeft--)
        {
            if (SecondsLeft < WarningBelow)
            {
                Warn();
            }

            _timeText.Text = $"{SecondsLeft}";
            yield return Wait.Seconds(1);
        }

        // A frame's grace lets play that ends at the same moment come first, and then the bomb
        // does not go off.
        yield return Wait.NextFrame;
        if (GameState.IsGamePlaying)
        {
            _timeText.Text = "0";
            StopPlay();
            ShowExplosion();
            yield return Wait.Seconds(FailDelay);
            GameState.FailGame(new GameEndData(GameEndType.FailedBombExplode));
        }
    }

    private void Warn()
    {
        // The endless pulse is started once, but the tick sounds every second; from a whole number
        // of seconds it begins at 9, as 10 is not below the limit.
        if (!_isWarning)
        {
            _isWarning = true;
            _timeText.TweenColor(Alarm, 0.5f).WithEase(Ease.InOutSine).WithLoops(Tween.Forever);
            _timeText.Node.TweenScale(1.5f, 0.5f).WithEase(Ease.InOutSine).WithLoops(Tween.Forever);
        }

        PlaySoundEvent.Create(SoundType.TimerBombTick);
    }
}
