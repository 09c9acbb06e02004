/*
 * Builds the panel, with the heart count drawn over the heart picture. The count, time and price
 * start without values; Initialize writes the price and KeepRefreshing the other two.
 */
namespace ZuboGames.Game.PopUps;

public sealed partial class NoHeartPopup
{
    private Showcase _heart = null!;
    private Label _count = null!, _refillPrice = null!;
    private Pill _timeLeft = null!;

    protected override RectNode BuildPanel() => Kit.Dialog("More Lives", OnBackgroundTap,
        Kit.Card(
            _heart = Kit.Showcase(Art.Heart).Add(_count = Kit.Text("", Hue.Red.Lettering(140)).At(0, 12)),
            Kit.Row(Kit.Text("Next life in", Theme.CardBody), _timeLeft = Kit.Timer())),
        Kit.Row(
            Kit.PriceButton("Refill", out _refillPrice, RefillButtonAction),
            Kit.AdButton("+1", RewardedButtonAction, Art.Heart)));
}
