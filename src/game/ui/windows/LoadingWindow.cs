namespace ZuboGames.Systems.Windows;

/// <summary>Covers the screen while one level makes way for the next. It starts out opaque.</summary>
public sealed partial class LoadingWindow : BaseWindow
{
    private const float FadeSeconds = 0.3f;

    /// <summary>Fades the cover in, if this kind of load asks for that, and waits until it has.</summary>
    public IEnumerator AppearLoadingWindow(LoadingType loadingType)
    {
        if (loadingType is LoadingType.InAndOut or LoadingType.InOnly)
        {
            Appear();
            yield return Wait.While(() => IsAppearing);
        }
    }

    /// <summary>Fades the cover out, if this kind of load asks for that, and waits until it has.</summary>
    public IEnumerator DisappearLoadingWindow(LoadingType loadingType)
    {
        if (loadingType is LoadingType.InAndOut or LoadingType.OutOnly)
        {
            Disappear();
            yield return Wait.While(() => IsDisappearing);
        }
    }

    protected override void OnPreAppear() => Root.Alpha = 0;

    protected override IEnumerator AppearProgress()
    {
        yield return FadeTo(1);
    }

    protected override void OnPreDisappear() => Root.Alpha = 1;

    protected override IEnumerator DisappearProgress()
    {
        // The fading cover still swallows touches.
        Root.BlocksRaycasts = true;
        yield return FadeTo(0);
    }

    // On real time, since a pop-up that stops the game's time may open under the cover, and could not be reached.
    private Tween FadeTo(float alpha) => Root.TweenAlpha(alpha, FadeSeconds).WithEase(Ease.Linear).Unscaled();
}
