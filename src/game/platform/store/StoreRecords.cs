namespace ZuboGames.Platform.Store;

/// <summary>Whether a product can be bought again and again, or is owned for good.</summary>
public enum ProductType { Consumable, NonConsumable }

/// <summary>Complete confirms a purchase; one left pending is reported again at the next start.</summary>
public enum PurchaseProcessingResult { Complete, Pending }

/// <summary>Why the store did not start.</summary>
public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable }

/// <summary>Why a purchase did not go through. Analytics is told the name.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>A payment for a product: a new one, or an old one that the player asked to have restored.</summary>
public sealed record Purchase(string ProductId, string TransactionId, bool IsRestored);

/// <summary>How the store presents a product to this player.</summary>
public sealed record IAPProductMetaData(
    string LocalizedDescription, string LocalizedPriceString, string LocalizedTitle, string IsoCurrencyCode,
    decimal LocalizedPrice);
