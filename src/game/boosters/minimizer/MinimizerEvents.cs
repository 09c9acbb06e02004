namespace ZuboGames.Game.Boosters;

/// <summary>The minimizer is armed and waits for its target.</summary>
public sealed record MinimizerStartEvent : CustomEvent
{
    public static void Create() => new MinimizerStartEvent().Send();
}

/// <summary>The player chose what the minimizer shrinks.</summary>
public sealed record MinimizerClickEvent(IMinimizable Minimizable) : CustomEvent
{
    public static void Create(IMinimizable target) => new MinimizerClickEvent(target).Send();
}

/// <summary>The minimizer has finished, with the one-cell group that it made if there is one, or was put away.</summary>
public sealed record MinimizerEndEvent(IMinimizable? MinimizedObject) : CustomEvent
{
    public static void Create(IMinimizable? minimized) => new MinimizerEndEvent(minimized).Send();
}
