/*
 * Supplies fixed goods, whatever the rocket setting, for the inherited OnProcessPurchase to grant.
 */
namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Grants coins and endless life.</summary>
public sealed class SmallBundleProductHandler() : GoodsProductHandler(IAPProducts.SMALL_BUNDLE, "iap_small_bundle")
{
    public override Goods Goods => new(Coins: 6_000, EndlessHours: 1);
}
