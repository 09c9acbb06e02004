/*
 * Builds on NoAdsTile like the plain ad removal, but fills its red banner from BuildExtras and
 * sets FlyingCoins, to 5 against the small bundle's 10.
 */
namespace ZuboGames.Game.Shop;

#pragma warning disable CA1707 // The game's rules give this name.
/// <summary>The end of the ads, with coins and boosters.</summary>
public sealed class ShopItemUI_NoAdsBundle() : NoAdsTile(IAPProducts.NO_ADS_BUNDLE)
{
    protected override int FlyingCoins => 5;

    protected override void Build() => BuildBanner("No Ads Bundle", Hue.Red, Art.NoAdsBundle, BuildExtras());

    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseNoAdsBundle);
}
#pragma warning restore CA1707
