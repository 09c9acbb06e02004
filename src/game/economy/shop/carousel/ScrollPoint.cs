namespace ZuboGames.Game.Shop;

/// <summary>The dot of one page of a carousel, which fills while that page has its turn.</summary>
public sealed class ScrollPoint : RectNode
{
    private const float FadeSeconds = 0.5f;

    private readonly Image _fillImage = new(Hue.Gold.Fill) { FillAmount = 0 };

    public ScrollPoint() : base(nameof(ScrollPoint)) =>
        this.Sized(84, 32).Add(new Image(Plates.Well).Stretched(), _fillImage.Stretched());

    public void Reset()
    {
        _fillImage.KillTweens();
        _fillImage.FillAmount = 0;
    }

    public void DOFillAmount(float duration)
    {
        Reset();
        _fillImage.Scaled(1).TweenFill(1, duration).WithEase(Ease.Linear);
    }

    public void FadeOut()
    {
        _fillImage.KillTweens();
        _fillImage.TweenScale(0, FadeSeconds).WithEase(Ease.InBack);
    }
}
