namespace PrismPush.Harness;

public sealed partial record GameSetup
{
    /// <summary>How the store behaves; a script may change it as it goes.</summary>
    public StoreConditions Store { get; init; } = new();
}

public sealed partial class TestGame
{
    public InAppPurchaseSystem Purchases => Find<InAppPurchaseSystem>();

    /// <summary>The payments on the store's ledger, oldest first.</summary>
    public IReadOnlyList<StoreLedger.Entry> Payments
    {
        get
        {
            Enter();
            return new StoreLedger().Entries;
        }
    }

    public TestGame WaitForStore() => WaitUntil(() => Purchases.CanMakePurchase);

    /// <summary>Buys a product with no screen of the game involved.</summary>
    public TestGame Buy(string productId) => StartPurchase(productId).ConfirmPurchase();

    /// <summary>Brings up the store's sheet for a product.</summary>
    public TestGame StartPurchase(string productId, Action<bool>? onFinalizePurchase = null)
    {
        WaitForStore().Purchases.TryToPurchase(new IAPMarker(productId), onFinalizePurchase, "script");
        return this;
    }

    /// <summary>Pays on the store's sheet, and stops before the game has heard of it.</summary>
    public TestGame Pay() => Tap("StandInSheet/Buy");

    /// <summary>Pays on the store's sheet, and waits for the goods.</summary>
    public TestGame ConfirmPurchase() => Pay().WaitForDelivery();

    public TestGame WaitForDelivery() => WaitUntil(() => Payments.All(payment => payment.IsConfirmed));

    public TestGame CancelPurchase() => ExpectError("reason:UserCancelled").Tap("StandInSheet/Cancel").Step(2);
}
