namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Gives the player what a purchase of one product has paid for.</summary>
public abstract class BaseIAPProductHandler(IAPProductData product)
{
    protected IAPProductData Product { get; } = product;

    public static BaseIAPProductHandler For(IAPProductData product) => product.Id switch
    {
        IAPProducts.NO_ADS => new NoAdProductHandler(product),
        IAPProducts.NO_ADS_BUNDLE => new NoAdsBundleProductHandler(product),
        IAPProducts.GOLDEN_TICKET => new GoldenTicketProductHandler(product),
        _ => new GoodsProductHandler(product),
    };

    public void OnProcessPurchase(Purchase purchase)
    {
        PurchaseLog.Info($"OnProcessPurchase:{Product.Id}, EventParams 2");
        Grant(purchase);
    }

    protected abstract void Grant(Purchase purchase);
}

/// <summary>The coin packs, the bundles and the fail offer, which differ only in their row of the catalogue.</summary>
public sealed class GoodsProductHandler(IAPProductData product) : BaseIAPProductHandler(product)
{
    protected override void Grant(Purchase purchase) => Product.CurrentGoods().Grant(Product.Source);
}

/// <summary>Ends the ads, whether bought or restored.</summary>
public class NoAdProductHandler(IAPProductData product) : BaseIAPProductHandler(product)
{
    protected override void Grant(Purchase purchase)
    {
        IAPProducts.SetNoAdsBought();
        PurchaseLog.Info($"RESTORE {IAPProducts.NoAdsSaveKey}");
    }
}

/// <summary>Ends the ads, and adds goods that a restore does not bring a second time.</summary>
public sealed class NoAdsBundleProductHandler(IAPProductData product) : NoAdProductHandler(product)
{
    protected override void Grant(Purchase purchase)
    {
        base.Grant(purchase);
        if (!purchase.IsRestored)
        {
            Product.CurrentGoods().Grant(Product.Source);
        }
    }
}

/// <summary>Opens the golden track of this season's battle pass.</summary>
public sealed class GoldenTicketProductHandler(IAPProductData product) : BaseIAPProductHandler(product)
{
    protected override void Grant(Purchase purchase) => Zubo.GetSystem<BattlePassSystem>().SetBuyGoldenTicket();
}
