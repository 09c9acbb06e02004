/*
 * Records through IAPProducts that the ads are bought off, and serves as the base for the bundle
 * that adds goods.
 */
namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Ends the ads, whether bought or restored.</summary>
public class NoAdProductHandler(string productId = IAPProducts.NO_ADS) : BaseIAPProductHandler(productId)
{
    public override void OnProcessPurchase(Purchase purchase)
    {
        IAPProducts.SetNoAdsBought();
        // Logged on a first purchase too, not only on a restore.
        PurchaseLog.Info($"RESTORE {IAPProducts.NoAdsSaveKey}");
        base.OnProcessPurchase(purchase);
    }
}
