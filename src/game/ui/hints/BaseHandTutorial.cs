namespace ZuboGames.Systems.Tutorials;

/// <summary>A hint over the level, which fades in and goes at the next touch on the board.</summary>
public abstract class BaseHandTutorial : BaseWindow
{
    private const float FadeSeconds = 0.15f;

    protected override void OnEnable() => Listen<PointerDownEvent>(OnPointerDown);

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

    private void OnPointerDown(PointerDownEvent _)
    {
        if (IsVisible && !IsDisappearing)
        {
            Disappear();
        }
    }
}
