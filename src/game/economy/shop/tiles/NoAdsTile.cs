namespace ZuboGames.Game.Shop;

/// <summary>A tile that is offered from the first interstitial until the ads are bought off.</summary>
public abstract class NoAdsTile(string productId) : ShopItemUI(productId)
{
    protected override bool IsOffered => Purchases.IsNoAdsOnOffer;

    protected override void OnEnable() => Listen<NoAdsBoughtEvent>(_ => CheckShowStatu());
}
