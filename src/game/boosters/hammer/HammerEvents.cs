namespace ZuboGames.Game.Boosters;

/// <summary>The hammer is armed and waits for its target.</summary>
public sealed record HammerStartEvent : CustomEvent
{
    public static void Create() => new HammerStartEvent().Send();
}

/// <summary>The player chose what the hammer hits.</summary>
public sealed record HammerClickEvent(IHammerSmashable HammerSmashable) : CustomEvent
{
    public static void Create(IHammerSmashable target) => new HammerClickEvent(target).Send();
}

/// <summary>The hammer has finished, or was put away.</summary>
public sealed record HammerEndEvent : CustomEvent
{
    public static void Create() => new HammerEndEvent().Send();
}
