namespace NimbelSDK;

/// <summary>A movement of a currency as the backend takes it.</summary>
internal sealed class TransactionData : BaseData
{
    /// <summary>The currency.</summary>
    public required string Type { get; init; }

    public required long Amount { get; init; }

    public required long FinalAmount { get; init; }

    public required string Source { get; init; }

    public required int Level { get; init; }
}
