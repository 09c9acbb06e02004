/*
 * Carries a purchase from the payment sheet through the ledger to the listener, with delays and
 * failures set by the conditions. InitiatePurchase checks for a refusal, Settle records the
 * payment, and Report hands it to the game and confirms it only if the game says it is complete.
 * Connect reports unconfirmed payments again, so a purchase outlives a restart between payment and
 * delivery. Start must come first, because it sets the listener and the products that the other
 * calls use.
 */
namespace ZuboGames.Platform.Store;

/// <summary>Plays the app store on a desktop: a sheet in place of the payment, and a ledger in the data folder.</summary>
public sealed class StandInStore(StoreConditions conditions) : IStore
{
    private static readonly Dictionary<string, IAPProductMetaData> Shelves =
        Content.ReadJson<Listing[]>("data/store.json").ToDictionary(listing => listing.Id, listing => listing.ToMetaData());

    private readonly StoreLedger _ledger = new();
    private IReadOnlyDictionary<string, ProductType> _products = null!;
    private IStoreListener _listener = null!;
    private bool _isSheetOpen;

    public void Start(IStoreListener listener, IReadOnlyDictionary<string, ProductType> products)
    {
        (_listener, _products) = (listener, products);
        After(conditions.StartSeconds, Connect);
    }

    public IAPProductMetaData? MetaDataOf(string productId) =>
        _products.ContainsKey(productId) ? Shelves.GetValueOrDefault(productId) : null;

    public void InitiatePurchase(string productId)
    {
        if (RefusalOf(productId) is { } refusal)
        {
            Fail(productId, refusal);
            return;
        }

        _isSheetOpen = true;
        PurchaseSheet.Open(Shelves[productId], onAnswered: isBuying =>
        {
            // From here on the sheet no longer blocks other purchases. Once paid, this product is
            // still blocked by its unconfirmed ledger entry.
            _isSheetOpen = false;
            Settle(productId, isBuying);
        });
    }

    public void RestoreTransactions(Action<bool, string> onRestored) => After(conditions.PaymentSeconds, () =>
    {
        var owned = _ledger.Entries.Where(entry => entry.IsConfirmed && IsKept(entry.ProductId)).ToList();
        // The result is ignored, as these entries are confirmed already.
        owned.ForEach(entry => _listener.ProcessPurchase(new Purchase(entry.ProductId, entry.TransactionId, IsRestored: true)));
        onRestored(true, $"Products owned: {owned.Count}");
    });

    private static void After(float seconds, Action answer)
    {
        Answer().Forget();

        async Task Answer()
        {
            await Wait.RealSeconds(seconds);
            answer();
        }
    }

    private void Connect()
    {
        if (conditions.StartFailure is { } reason)
        {
            _listener.OnInitializeFailed(reason, "The store cannot be reached.");
            return;
        }

        _listener.OnInitialized();
        // Confirming an entry during this loop is possible because the ledger swaps in a new list
        // and leaves the one being walked unchanged. Entries for products that the game did not
        // list stay unconfirmed.
        foreach (var entry in _ledger.Entries.Where(entry => !entry.IsConfirmed && _products.ContainsKey(entry.ProductId)))
        {
            Log.Guard(() => Report(entry));
        }
    }

    /// <summary>
    /// An unknown id yields the enum's default, Consumable, and so counts as not kept.
    /// </summary>
    private bool IsKept(string productId) => _products.GetValueOrDefault(productId) == ProductType.NonConsumable;

    /// <summary>
    /// The order of the arms decides: the first two apply even when there is no payment yet. After
    /// a confirmed payment, a consumable falls through to null and can be bought again, while a
    /// non-consumable is a duplicate. An unconfirmed payment blocks either kind.
    /// </summary>
    private PurchaseFailureReason? RefusalOf(string productId) => _ledger.LastPaymentFor(productId) switch
    {
        _ when MetaDataOf(productId) is null => PurchaseFailureReason.ProductUnavailable,
        _ when _isSheetOpen => PurchaseFailureReason.ExistingPurchasePending,
        { IsConfirmed: false } => PurchaseFailureReason.ExistingPurchasePending,
        not null when IsKept(productId) => PurchaseFailureReason.DuplicateTransaction,
        _ => null,
    };

    private void Settle(string productId, bool isBuying)
    {
        if (!isBuying)
        {
            Fail(productId, PurchaseFailureReason.UserCancelled);
        }
        else if (conditions.PaymentFailure is null && _ledger.Pay(productId) is { } entry)
        {
            // The payment is in the ledger before this wait begins, so if the game quits
            // meanwhile, the next Connect reports it. A set PaymentFailure is checked before Pay
            // and leaves no entry behind.
            After(conditions.PaymentSeconds, () => Report(entry));
        }
        else
        {
            Fail(productId, conditions.PaymentFailure ?? PurchaseFailureReason.Unknown, "The payment did not go through.");
        }
    }

    private void Fail(string productId, PurchaseFailureReason reason, string? message = null) =>
        After(seconds: 0, () => _listener.OnPurchaseFailed(productId, reason, message));

    /// <summary>
    /// A pending answer leaves the entry as it is, which refuses a new purchase of the product
    /// until a later report is completed.
    /// </summary>
    private void Report(StoreLedger.Entry entry)
    {
        var purchase = new Purchase(entry.ProductId, entry.TransactionId, IsRestored: false);
        if (_listener.ProcessPurchase(purchase) == PurchaseProcessingResult.Complete)
        {
            _ledger.Confirm(entry);
        }
    }

    private sealed record Listing(string Id, decimal Price, string Title, string Description)
    {
        public IAPProductMetaData ToMetaData() => new(Description, $"${Price:0.00}", Title, "USD", Price);
    }
}
