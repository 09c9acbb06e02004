namespace ZuboGames.Systems.Currency;

/// <summary>Hands out the game's one currency, and makes up to old installations for a change in its worth.</summary>
public sealed class CurrencySystem : BaseSystem<CurrencySystem>
{
    #pragma warning disable CA1707 // The game's rules give this name.
    public const string SHOULD_DOUBLE_COIN_FOR_VERSION_UNDER_120 = "ShouldDoubleCoinforVersionUnder1.2.0";
    #pragma warning restore CA1707

    private const string GoldKey = "GOLD";

    private readonly CurrencyData[] _currencies = [new(GoldKey, Art.Coin, SoundType.CurrencyUpdate)];

    /// <summary>The coins.</summary>
    public static CurrencyData Gold => Zubo.GetSystem<CurrencySystem>().GetCurrency(GoldKey)!;

    /// <summary>What the doubling for an old installation added, or 0 if it did not run in this start.</summary>
    public double AddedCurrencyAmount { get; set; }

    public CurrencyData? GetCurrency(string key) => Array.Find(_currencies, currency => currency.Key == key);

    protected override void Initialize()
    {
        Log.Info("#CURRENCY SYSTEM#, Currency System is initializing...");
        Log.Info("#CURRENCY SYSTEM#, Currency System is initialized.");
    }

    protected override void OnFirstFrame()
    {
        if (Preferences.GetInt(SHOULD_DOUBLE_COIN_FOR_VERSION_UNDER_120, 1) > 0
            && Zubo.GetSystem<LevelSystem>().HighestLevelNumber != 1
            && RemoteConfigurationSystem.IsUpdateNeeded("1.2.0", World.Current.Settings.AppVersion))
        {
            DoubleCoins();
        }

        Preferences.SetInt(SHOULD_DOUBLE_COIN_FOR_VERSION_UNDER_120, 0);
    }

    private void DoubleCoins()
    {
        AddedCurrencyAmount = Gold.Currency;
        var added = (int)AddedCurrencyAmount;
        Gold.Transact(added, isInstant: false, "update_coin");
        AnnouncementPopUp.Queue($"You received extra {added} coins due to the economy update.");
    }
}
