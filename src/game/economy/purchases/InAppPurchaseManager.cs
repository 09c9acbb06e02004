/*
 * Starts the store with the catalogue, passes purchases on to it and handles its answers as its
 * listener. TryToPurchase only begins a purchase; the goods are handed over when the store calls
 * ProcessPurchase, which delivers, saves and reports whether the store may close the transaction.
 * The last granted transaction of each product is kept in the preferences, so that a purchase
 * offered again is not granted twice.
 */
namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Talks to the store: it grants each purchase once, and confirms it when the grant is on disk.</summary>
public sealed class InAppPurchaseManager(IStore store) : IStoreListener
{
    /// <summary>With a product's id, the preference that holds its last granted transaction.</summary>
    private const string GrantedKeyPrefix = "ZuboGames.IAP.PrismPush.Granted.";

    private static readonly IReadOnlyDictionary<string, ProductType> ProductTypes =
        IAPProducts.All.ToDictionary(product => product.StoreSpecificID, product => product.ProductType);

    /// <summary>
    /// Filled when the store has started, and only for products that it knows, so a lookup may find
    /// nothing.
    /// </summary>
    private readonly Dictionary<string, IAPProductMetaData> _productMetaData = [];
    private readonly Dictionary<string, Action<bool>> _purchaseCallbacks = [];

    /// <summary>The store has answered the start, for better or worse. There is no second try in this run.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>
    /// True only after a successful start, whereas IsInitialized also turns true after a failed
    /// one.
    /// </summary>
    public bool IAPActive { get; private set; }

    public IReadOnlyDictionary<string, IAPProductMetaData> ProductMetaDataDictionary => _productMetaData;

    public async Task Initialize()
    {
        PurchaseLog.Info("InAppPurchaseManager is Initializing...");
        foreach (var productId in ProductTypes.Keys)
        {
            PurchaseLog.Info($"Adding product:  {productId}");
        }

        PurchaseLog.Info("All products created.");
        store.Start(this, ProductTypes);
        // Either answer of the store ends this wait, so a finished task does not mean that the
        // store can be used: IAPActive tells that.
        await Wait.Until(() => IsInitialized);
        PurchaseLog.Info("InAppPurchaseManager Initialized");
    }

    /// <param name="callback">Replaces that of an earlier try, and is not called if the purchase fails.</param>
    public void TryToPurchase(string productId, Action<bool> callback)
    {
        _purchaseCallbacks[productId] = callback;
        PurchaseLog.Info($"Initiating purchase {productId}");
        store.InitiatePurchase(productId);
    }

    public void RestorePurchases(Action<bool>? onDone)
    {
        // Callbacks left from earlier tries are dropped, so a restored purchase does not report to
        // a screen that was waiting for a new one.
        _purchaseCallbacks.Clear();
        store.RestoreTransactions((isDone, message) =>
        {
            PurchaseLog.Info($"Restoration {(isDone ? "completed" : "failed")}  {message}");
            onDone?.Invoke(isDone);
        });
    }

    void IStoreListener.OnInitialized()
    {
        IsInitialized = IAPActive = true;
        foreach (var productId in ProductTypes.Keys)
        {
            if (store.MetaDataOf(productId) is { } metaData)
            {
                _productMetaData[productId] = metaData;
            }
            else
            {
                PurchaseLog.Error($"Store product does not found for: {productId}");
            }
        }

        PurchaseLog.Info("The store is initialized.");
    }

    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason, string message)
    {
        IsInitialized = true;
        PurchaseLog.Error($"The store failed to initialize: {reason}, {message}");
    }

    /// <summary>
    /// Suppose T1 is granted but the save fails: the answer is Pending. When the store offers T1
    /// again, the stored id matches, so delivery is skipped and only the save is tried again. A
    /// restored purchase is delivered whatever the stored id says.
    /// </summary>
    PurchaseProcessingResult IStoreListener.ProcessPurchase(Purchase purchase)
    {
        var productId = purchase.ProductId;
        PurchaseLog.Info($"Trying to buy product  {productId}");
        PurchaseLog.Info($"{ProductTypes[productId]}, {store.MetaDataOf(productId)}, restored: {purchase.IsRestored}");

        // A game that ended between saving a grant and confirming it hears of that purchase again.
        if (purchase.IsRestored || Preferences.GetString(GrantedKeyPrefix + productId) != purchase.TransactionId)
        {
            Deliver(purchase);
        }

        return TrySave() ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason, string? message)
    {
        ZuboEventSentEvent.Create("iap_item_failed", ItemParams(productId).Set("reason", $"{reason}")).Send();
        if (message is not null)
        {
            PurchaseLog.Error($"Product buy failed  {message}\n{reason}");
        }

        PurchaseLog.Error($"Product purchase failed {productId}  reason:{reason}");
    }

    internal static ZuboEvent.Params ItemParams(string productId) => ZuboEvent.Params.New().Set("item_name", productId);

    /// <summary>
    /// The grant is spread over the preferences and the save, so both must have reached their files
    /// before the purchase may be confirmed.
    /// </summary>
    private static bool TrySave()
    {
        var save = Zubo.GetSystem<SaveSystem>();
        save.WriteAndPush();
        return !Preferences.IsAheadOfFile && !save.IsAheadOfFile;
    }

    private void Deliver(Purchase purchase)
    {
        var productId = purchase.ProductId;
        PurchaseLog.Info($"Processing valid purchase {productId}");
        IAPProducts.Of(productId).ProductHandler.OnProcessPurchase(purchase);
        // Written after the handler has run: if the handler throws, the transaction is not marked
        // as granted and can be delivered when it is offered again.
        Preferences.SetString(GrantedKeyPrefix + productId, purchase.TransactionId);
        ZuboEventSentEvent.Create("iap_item_purchased", ItemParams(productId)).Send();
        // Taking the callback out as it is read means that one try reports success once at most. A
        // purchase with no callback, such as one from an earlier run, is still granted.
        if (_purchaseCallbacks.Remove(productId, out var callback))
        {
            // A screen's mistake must not keep the goods from being saved.
            Log.Guard(() => callback(true));
        }
    }
}
