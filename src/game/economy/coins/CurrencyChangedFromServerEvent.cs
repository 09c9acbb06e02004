namespace ZuboGames.Systems.Currency;

/// <summary>The backend changed the balance behind the coin record's back, so its displays must read it again.</summary>
public sealed record CurrencyChangedFromServerEvent : CustomEvent
{
    public static CurrencyChangedFromServerEvent Create() => new();
}
