namespace ZuboGames.Game.Features;

/// <summary>Explains a feature in items that fade in one by one; once all show, a tap anywhere closes it.</summary>
public abstract partial class FeatureTutorialPopUp : BasePopUp
{
    private const float FadeSeconds = 0.3f;

    protected override bool ClosesOnBackgroundTap => false;

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        _closeButton.Interactable = false;
        _items.ForEach(item => item.Faded(0));
        _tapToContinue.Scaled(0);
    }

    protected override IEnumerator AppearProgress()
    {
        Panel.Scaled(1);
        foreach (var item in _items)
        {
            item.TweenAlpha(1, FadeSeconds).Unscaled();
            yield return Wait.RealSeconds(FadeSeconds);
        }

        _closeButton.Interactable = true;
        _tapToContinue.TweenScale(1, FadeSeconds).Unscaled();
    }
}
