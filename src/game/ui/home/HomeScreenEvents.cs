namespace ZuboGames.Game.Home;

/// <summary>The home screen is showing: the moment for features to queue their pop-ups.</summary>
public sealed record HomeScreenShowedEvent : CustomEvent
{
    public static HomeScreenShowedEvent Create() => new();
}

/// <summary>The home screen makes way for the level, or was skipped.</summary>
public sealed record HomeScreenHidedEvent : CustomEvent
{
    public static HomeScreenHidedEvent Create() => new();
}

/// <summary>The player now sees the board.</summary>
public sealed record LevelBoardShownEvent : CustomEvent
{
    public static LevelBoardShownEvent Create() => new();
}
