namespace ZuboGames.Game.Boosters;

/// <summary>The colour vacuum is armed and waits for its target.</summary>
public sealed record ColorVacuumStartEvent : CustomEvent
{
    public static void Create() => new ColorVacuumStartEvent().Send();
}

/// <summary>The player chose the group whose colour is vacuumed.</summary>
public sealed record ColorVacuumClickEvent(BlockGroup BlockGroup) : CustomEvent
{
    public static void Create(BlockGroup blockGroup) => new ColorVacuumClickEvent(blockGroup).Send();
}

/// <summary>The vacuum is sucking: every group of the chosen one's colour takes the hit.</summary>
public sealed record ColorVacuumEvent(BlockGroup BlockGroup, IColorVacuum ColorVacuum) : CustomEvent
{
    public static void Create(BlockGroup blockGroup, IColorVacuum vacuum) => new ColorVacuumEvent(blockGroup, vacuum).Send();
}

/// <summary>The colour vacuum has finished, or was put away.</summary>
public sealed record ColorVacuumEndEvent : CustomEvent
{
    public static void Create() => new ColorVacuumEndEvent().Send();
}
