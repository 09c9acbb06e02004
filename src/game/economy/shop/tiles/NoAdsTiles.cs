namespace ZuboGames.Game.Shop;

/// <summary>A tile that is offered from the first interstitial until the ads are bought off.</summary>
public abstract class NoAdsTile(string productId) : ShopItemUI(productId)
{
    protected override bool IsOffered => Purchases.IsNoAdsOnOffer;

    protected override void OnEnable() => Listen<NoAdsBoughtEvent>(_ => Initialize());
}

/// <summary>The end of the ads, alone.</summary>
public sealed class ShopItemUI_NoAds() : NoAdsTile(IAPProducts.NO_ADS)
{
    protected override void Build() =>
        BuildBanner("No Ads", Hue.Pink, Art.NoAdsOffer, Pitch("No more banners or\nad breaks, for good!"));
}

/// <summary>The end of the ads, with coins and boosters.</summary>
public sealed class ShopItemUI_NoAdsBundle() : NoAdsTile(IAPProducts.NO_ADS_BUNDLE)
{
    protected override int FlyingCoins => 5;

    protected override void Build() => BuildBanner("No Ads Bundle", Hue.Red, Art.NoAdsBundle, BuildExtras());
}
