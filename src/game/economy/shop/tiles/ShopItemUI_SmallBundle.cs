/*
 * Sells SMALL_BUNDLE, and appends its own "Endless lives" line to what BuildExtras returns, so
 * that text is fixed here and doesn't follow the product's contents.
 */
namespace ZuboGames.Game.Shop;

#pragma warning disable CA1707 // The game's rules give this name.
/// <summary>Coins and an hour of endless life.</summary>
public sealed class ShopItemUI_SmallBundle() : ShopItemUI(IAPProducts.SMALL_BUNDLE)
{
    protected override int FlyingCoins => 10;

    protected override void Build() =>
        BuildBanner("Small Bundle", Hue.Teal, Art.SmallBundle, BuildExtras().Add(Kit.Text("Endless lives", Theme.CardBody)));

    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseSmallBundle);
}
#pragma warning restore CA1707
