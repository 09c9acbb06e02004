namespace ZuboGames.Game.Outcome;

/// <summary>The window of a won level has come into view.</summary>
public sealed record GameWonWindowAppearedEvent : CustomEvent
{
    public static GameWonWindowAppearedEvent Create() => new();
}

/// <summary>The window of a failed level has come into view.</summary>
public sealed record GameFailedWindowAppearedEvent : CustomEvent
{
    public static GameFailedWindowAppearedEvent Create() => new();
}
