namespace ZuboGames.Systems.InAppPurchases;

/// <summary>One row of the catalogue.</summary>
/// <param name="Source">What analytics is told that its goods came from.</param>
public sealed record IAPProductData(
    string Id, ProductType ProductType, string Source = "", Goods? Goods = null, Goods? RocketGoods = null)
{
    /// <summary>What a purchase grants under the present remote settings, and so what its tile shows.</summary>
    public Goods CurrentGoods() =>
        (Zubo.GetSystem<RemoteConfigurationSystem>().RocketBoosterEnabled ? RocketGoods : null) ?? Goods ?? new Goods();
}
