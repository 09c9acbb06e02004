namespace ZuboGames.Game.StoreLinks;

/// <summary>Asks for the review card, whatever the level.</summary>
public sealed record RequestRateUsEvent : CustomEvent
{
    public static RequestRateUsEvent Create() => new();
}
