/*
 * Sells NO_ADS alone, so its banner carries a fixed pitch where the bundles call BuildExtras, and
 * a click passes TryToPurchaseNoAds to Buy.
 */
namespace ZuboGames.Game.Shop;

#pragma warning disable CA1707 // The game's rules give this name.
/// <summary>The end of the ads, alone.</summary>
public sealed class ShopItemUI_NoAds() : NoAdsTile(IAPProducts.NO_ADS)
{
    protected override void Build() =>
        BuildBanner("No Ads", Hue.Pink, Art.NoAdsOffer, Pitch("No more banners or\nad breaks, for good!"));

    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseNoAds);
}
#pragma warning restore CA1707
