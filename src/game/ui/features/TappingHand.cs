namespace ZuboGames.Game.Features;

/// <summary>A hand that fades in, presses on the point where it is put and fades out, over and over.</summary>
public sealed class TappingHand : View
{
    private const float FadeInSeconds = 0.15f;
    private const float PressSeconds = 0.5f;
    private const float FadeOutSeconds = 0.25f;
    private const float PressedScale = 0.8f;

    private Image _hand = null!;

    protected override void Build() => Root.Sized(0).Add(_hand = Kit.Picture(Art.Hand, 190).Pivoted(Kit.Fingertip).Turned(20));

    protected override void OnEnable() => Tween.Sequence(_hand.Faded(0).Scaled(1))
        .Append(_hand.TweenAlpha(1, FadeInSeconds))
        .Append(_hand.TweenScale(PressedScale, PressSeconds).WithEase(Ease.InOutSine))
        .Append(_hand.TweenScale(1, PressSeconds).WithEase(Ease.InOutSine))
        .Append(_hand.TweenAlpha(0, FadeOutSeconds))
        .WithLoops(Tween.Forever, LoopType.BackAndForth)
        .Unscaled();

    protected override void OnDisable() => _hand.KillTweens();
}
