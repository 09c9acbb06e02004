namespace ZuboGames.Platform.Store;

/// <summary>Hears the answers of an <see cref="IStore"/>.</summary>
public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(InitializationFailureReason reason, string message);

    PurchaseProcessingResult ProcessPurchase(Purchase purchase);

    /// <param name="message">The store's explanation, where it has one.</param>
    void OnPurchaseFailed(string productId, PurchaseFailureReason reason, string? message);
}
