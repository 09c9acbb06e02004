namespace ZuboGames.Game.Outcome;

/// <summary>The window of a won level is about to appear.</summary>
public sealed record GameWonWindowPreAppearEvent : CustomEvent
{
    public static GameWonWindowPreAppearEvent Create() => new();
}

/// <summary>The window of a won level has come into view.</summary>
public sealed record GameWonWindowAppearedEvent : CustomEvent
{
    public static void Create() => new GameWonWindowAppearedEvent().Send();
}

/// <summary>The window of a failed level is about to appear.</summary>
public sealed record GameFailedWindowPreAppearEvent : CustomEvent
{
    public static GameFailedWindowPreAppearEvent Create() => new();
}

/// <summary>The window of a failed level has come into view.</summary>
public sealed record GameFailedWindowAppearedEvent : CustomEvent
{
    public static void Create() => new GameFailedWindowAppearedEvent().Send();
}
