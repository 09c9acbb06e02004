namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Grants a product that is nothing but its <see cref="Goods"/>.</summary>
/// <param name="source">What analytics is told that they came from.</param>
public abstract class GoodsProductHandler(string productId, string source) : BaseIAPProductHandler(productId)
{
    public sealed override void OnProcessPurchase(Purchase purchase)
    {
        base.OnProcessPurchase(purchase);
        Goods.Grant(source);
    }
}
