/*
 * Lays out the no-ads dialog and keeps its buy button for the rest of the class.
 */
namespace ZuboGames.Game.Shop;

public sealed partial class NoAdsPopUp
{
    /// <summary>
    /// Set while the panel is built, which must come before OnPreAppear writes the price on it.
    /// </summary>
    private PushButton _buyButton = null!;

    protected override RectNode BuildPanel() => Kit.Dialog("No Ads", Close,
        Kit.Card(
            Kit.Showcase(Art.NoAdsOffer, size: 380),
            Promise("No ad breaks between levels"),
            Promise("No banners under the board"),
            Kit.Paragraph("Ads that you choose to watch for a reward stay.", Theme.CardNote)),
        _buyButton = Kit.Button(ShopItemUI.UnknownPrice, BuyNoAds).Named("Price").Wide(520)).Colored(Hue.Violet, Hue.Pink);

    private static Plaque Promise(string text) => Kit.Slot(Kit.Picture(Art.Tick, 60), Kit.Cell(text)).FillingAcross();
}
