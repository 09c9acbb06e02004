namespace ZuboGames.Systems.Tutorials;

/// <summary>A hint over the level, which fades in and goes at the next touch on the board.</summary>
/// <remarks>Its root is the target of every tween of the hint, so that killing the root's tweens stops all that moves.</remarks>
public abstract class BaseHandTutorial : BaseWindow
{
    private const float FadeSeconds = 0.15f;

    private Routine? _animation;

    /// <summary>Seconds of each move of the hand.</summary>
    protected float Duration { get; init; } = 1;

    /// <summary>Seconds of rest between two rounds of the animation.</summary>
    protected float DelayBetweenLoops { get; init; } = 0.5f;

    /// <summary>The easing of the hand's moves.</summary>
    protected Easing HandEase { get; init; } = Ease.InOutSine;

    protected override void Initialize() => SetDefaults();

    protected override void OnEnable()
    {
        Listen<PointerDownEvent>(_ => Dismiss());

        // The settings can be reached past a hint, and it must not follow the player home.
        Listen<LevelUnloadedEvent>(_ => Dismiss());
    }

    // It may be asked for again while it still fades out.
    protected override void OnPreAppear()
    {
        StopAnimation();
        SetDefaults();
    }

    protected override void OnAppearingComplete()
    {
        TutorialAppearingCompletedEvent.Create().Send();
        Root.TweenAlpha(1, FadeSeconds).OnComplete(() => PlayAnimation(isFirst: true, delay: false));
    }

    protected override void OnDisappearingComplete()
    {
        StopAnimation();
        Root.TweenAlpha(0, FadeSeconds).OnComplete(() =>
        {
            SetDefaults();
            Node.SetActive(false);
        });
    }

    /// <summary>Puts the hint as it is before it shows: unseen, and whatever moves in it at its start.</summary>
    protected virtual void SetDefaults() => Root.Alpha = 0;

    /// <summary>Plays one round of the animation after a rest, or in the next frame.</summary>
    protected void PlayAnimation(bool isFirst, bool delay)
    {
        _animation?.Stop();
        _animation = StartRoutine(PlayAfter(delay ? Wait.Seconds(DelayBetweenLoops) : Wait.NextFrame, isFirst));
    }

    /// <summary>One round of whatever moves in the hint; a hint that loops starts the next round when it ends.</summary>
    protected virtual void PlayTutorialAnimation(bool isFirst) { }

    private IEnumerator PlayAfter(Wait wait, bool isFirst)
    {
        yield return wait;
        PlayTutorialAnimation(isFirst);
    }

    private void StopAnimation()
    {
        _animation?.Stop();
        Root.KillTweens();
    }

    private void Dismiss()
    {
        if (IsVisible && !IsDisappearing)
        {
            StopAnimation();
            Disappear();
        }
    }
}
