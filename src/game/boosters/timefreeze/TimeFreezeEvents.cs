namespace ZuboGames.Game.Boosters;

/// <summary>The countdown and the timer bombs stand still from now on.</summary>
public sealed record TimeFreezeStartEvent : CustomEvent
{
    public static void Create() => new TimeFreezeStartEvent().Send();
}

/// <summary>The time freeze has run out.</summary>
public sealed record TimeFreezeEndEvent : CustomEvent
{
    public static void Create() => new TimeFreezeEndEvent().Send();
}
