namespace ZuboGames.Game.Boosters;

/// <summary>The rocket is armed and waits for its target.</summary>
public sealed record RocketStartEvent : CustomEvent
{
    public static void Create() => new RocketStartEvent().Send();
}

/// <summary>The player chose the block that the rocket destroys.</summary>
public sealed record RocketClickEvent(Block Block) : CustomEvent
{
    public static void Create(Block block) => new RocketClickEvent(block).Send();
}

/// <summary>The rocket has landed, or was put away.</summary>
public sealed record RocketEndEvent : CustomEvent
{
    public static void Create() => new RocketEndEvent().Send();
}
