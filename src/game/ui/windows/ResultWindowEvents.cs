namespace ZuboGames.Systems.Windows;

/// <summary>The window of a won level has finished appearing.</summary>
public sealed record GameWonWindowAppearedEvent : CustomEvent
{
    public static GameWonWindowAppearedEvent Create() => new();
}

/// <summary>The window of a failed level has finished appearing.</summary>
public sealed record GameFailedWindowAppearedEvent : CustomEvent
{
    public static GameFailedWindowAppearedEvent Create() => new();
}
