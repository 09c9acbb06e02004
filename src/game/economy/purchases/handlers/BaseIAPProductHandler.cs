namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Gives the player what a purchase of one product has paid for.</summary>
public abstract class BaseIAPProductHandler(string productId)
{
    /// <summary>What a purchase brings under the present remote settings, and so what its tile shows.</summary>
    public virtual Goods Goods => new();

    protected static bool RocketBoosterEnabled => Zubo.GetSystem<RemoteConfigurationSystem>().RocketBoosterEnabled;

    public string GetProductId() => productId;

    public virtual void OnProcessPurchase(Purchase purchase) => PurchaseLog.Info($"OnProcessPurchase:{productId}, EventParams 2");
}
