namespace ZuboGames.Systems.Currency;

/// <summary>A gift from the backend changed coins or boosters behind their backs, so their counters must read again.</summary>
public sealed record CurrencyChangedFromServerEvent : CustomEvent
{
    public static CurrencyChangedFromServerEvent Create() => new();
}
