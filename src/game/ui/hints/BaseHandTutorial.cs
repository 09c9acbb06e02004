namespace ZuboGames.Systems.Tutorials;

/// <summary>A hint over the level, which fades in and goes at the next touch on the board.</summary>
public abstract class BaseHandTutorial : BaseWindow
{
    private const float FadeSeconds = 0.15f;

    protected override void OnEnable()
    {
        Listen<PointerDownEvent>(_ => Dismiss());

        // The settings can be reached past a hint, and it must not follow the player home.
        Listen<LevelUnloadedEvent>(_ => Dismiss());
    }

    // It may be asked for again while it still fades out.
    protected override void OnPreAppear() => Root.KillTweens();

    protected override void OnAppearingComplete()
    {
        TutorialAppearingCompletedEvent.Create().Send();
        Root.TweenAlpha(1, FadeSeconds).OnComplete(PlayTutorialAnimation);
    }

    protected override void OnDisappearingComplete()
    {
        Root.KillTweens();
        Root.TweenAlpha(0, FadeSeconds).OnComplete(() => Node.SetActive(false));
    }

    /// <summary>Starts whatever moves in the hint, with its root as the target of its tweens.</summary>
    protected virtual void PlayTutorialAnimation() { }

    private void Dismiss()
    {
        if (IsVisible && !IsDisappearing)
        {
            Disappear();
        }
    }
}
