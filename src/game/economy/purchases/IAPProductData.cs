/*
 * Pairs a product's handler, which supplies its store id, with its type.
 */
namespace ZuboGames.Systems.InAppPurchases;

/// <summary>One row of the catalogue.</summary>
public sealed record IAPProductData(BaseIAPProductHandler ProductHandler, ProductType ProductType = ProductType.Consumable)
{
    public string StoreSpecificID => ProductHandler.GetProductId();
}
