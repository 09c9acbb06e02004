namespace ZuboGames.Platform.Store;

/// <summary>How well the stand-in store is doing. A host may provide its own to try the game against a bad day.</summary>
public sealed class StoreConditions
{
    public float StartSeconds { get; set; } = 0.2f;

    /// <summary>From the payment to its report.</summary>
    public float PaymentSeconds { get; set; } = 0.2f;

    public InitializationFailureReason? StartFailure { get; set; }

    public PurchaseFailureReason? PaymentFailure { get; set; }
}
