namespace ZuboGames.Platform.Ads;

/// <summary>The stand-in's banner, in a strip at the foot of the window for which the game makes room.</summary>
public sealed class AdBanner : View
{
    public const float Height = 130;

    private readonly StandInAd _ad;

    internal AdBanner(StandInAd ad) => _ad = ad;

    protected override void Build() => Root.Add(
        new Image { Color = _ad.Creative.Tint }.Tall(Height).Docked(Anchor.Bottom).Spanning(Axis.Horizontal).Blocking().Add(
            Kit.Row(
                _ad.Picture(108, afterClick: Expand),
                Kit.Text(_ad.Creative.Headline, StandInSheet.Heading),
                StandInSheet.Tag("Ad"))));

    protected override void OnEnable() => SafeArea.BottomInset = Height;

    protected override void OnDisable() => SafeArea.BottomInset = 0;

    private void Expand()
    {
        AdSheet.Open(_ad);
        _ad.Callbacks.Displayed?.Invoke(_ad.Info);
    }
}
