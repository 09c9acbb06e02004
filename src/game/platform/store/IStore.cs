namespace ZuboGames.Platform.Store;

/// <summary>The device's app store. It answers on the main thread, and never within the call that asked.</summary>
public interface IStore
{
    /// <summary>Connects, and then reports again every purchase that was paid for but never confirmed.</summary>
    void Start(IStoreListener listener, IReadOnlyDictionary<string, ProductType> products);

    /// <summary>Null for a product that the store does not sell.</summary>
    IAPProductMetaData? MetaDataOf(string productId);

    void InitiatePurchase(string productId);

    /// <summary>Reports every owned non-consumable again, and then calls back with success and a message.</summary>
    void RestoreTransactions(Action<bool, string> onRestored);
}
