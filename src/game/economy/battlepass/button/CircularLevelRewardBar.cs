namespace ZuboGames.Game.BattlePass;

/// <summary>The progress to the next tier as a ring round the home button.</summary>
public sealed class CircularLevelRewardBar : TierProgressBar
{
    // The ring starts and ends behind the button's caption.
    private const float EmptyFill = 0.12f;
    private const float FullFill = 0.88f;

    private Image _fillBar = null!;

    protected override void Build() => Root.Stretched().Add(
        new Image(Art.PassRing) { Color = Theme.Ink }.Stretched(-7),
        new Image(Art.PassRing) { Color = Theme.Ink }.Stretched(5),
        _fillBar = new Image(Art.PassRing) { Color = Hue.Green.Light, FillMethod = FillMethod.Clockwise }
            .Stretched().Turned(180));

    protected override void SetLevel(bool immediately)
    {
        if (Pass.AreAllTiersOpen)
        {
            return;
        }

        var fill = float.Lerp(EmptyFill, FullFill, Ratio);
        _fillBar.KillTweens();
        if (immediately)
        {
            _fillBar.FillAmount = fill;
        }
        else
        {
            _fillBar.TweenFill(fill, FillSeconds).WithEase(Ease.InOutSine);
        }
    }
}
