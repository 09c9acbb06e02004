namespace ZuboGames.Systems.Publishing;

/// <summary>Something happened that analytics should hear of.</summary>
public sealed record ZuboEventSentEvent(string EventName, ZuboEvent.Params? Parameters) : CustomEvent
{
    public static ZuboEventSentEvent Create(string eventName, ZuboEvent.Params? parameters = null) => new(eventName, parameters);
}

/// <summary>A currency was gained (a positive amount) or spent (a negative one), leaving a balance.</summary>
public sealed record CreateZuboTransactionEvent(string CurrencyName, int PriceAmount, int LeftCurrencyAmount, string Source)
    : CustomEvent
{
    public static CreateZuboTransactionEvent Create(string currencyName, int priceAmount, int leftCurrencyAmount, string source)
    {
        Log.Info(
            $"#ZUBO TRANSACTION EVENT#, Currency Name: {currencyName}, Price: {priceAmount}, " +
            $"LeftCurrency: {leftCurrencyAmount}, Source: {source}");
        return new(currencyName, priceAmount, leftCurrencyAmount, source);
    }
}
