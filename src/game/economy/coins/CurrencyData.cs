[assembly: WrittenAtOnce(CurrencyData.SaveKeyPrefix)]

namespace ZuboGames.Systems.Currency;

/// <summary>A currency and the player's balance of it, which lives in the save.</summary>
/// <remarks>It knows nothing of "not enough": a spender compares <see cref="Currency"/> with the price first.</remarks>
public sealed class CurrencyData(string key, Sprite iconSprite, SoundType sound)
{
    /// <summary>Begins the key of every balance, which is followed by the currency's own key.</summary>
    public const string SaveKeyPrefix = "Zubo.Currency.";

    private readonly string _saveKey = SaveKeyPrefix + key;

    /// <summary>The balance was changed by a difference, which counters show at once or count up to.</summary>
    public event Action<double, bool>? OnVisibleCurrencyUpdate;

    public string Key { get; } = key;

    public Sprite IconSprite { get; } = iconSprite;

    /// <summary>What a counter plays at every change.</summary>
    public SoundType Sound { get; } = sound;

    public double Currency
    {
        get => Save.Get<double>(_saveKey, Zubo.GetSystem<RemoteConfigurationSystem>().InitialCoin);
        private set => Save.Set(_saveKey, Math.Max(value, 0));
    }

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    /// <returns>The new balance, which is never below zero.</returns>
    public double SetCurrency(double amount, bool isInstant)
    {
        var before = Currency;
        Currency = amount;
        OnVisibleCurrencyUpdate?.Invoke(Currency - before, isInstant);
        return Currency;
    }

    /// <inheritdoc cref="SetCurrency"/>
    public double AddCurrency(double amount, bool isInstant) => SetCurrency(Currency + amount, isInstant);

    /// <summary>Pays the player, or charges for a negative amount, and reports the transaction to analytics.</summary>
    public void Transact(int amount, bool isInstant, string source)
    {
        var balance = AddCurrency(amount, isInstant);
        CreateZuboTransactionEvent.Create(Key.ToLowerInvariant(), amount, (int)balance, source).Send();
    }
}
