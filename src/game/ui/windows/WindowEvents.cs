namespace ZuboGames.Systems.Windows;

/// <summary>A window was asked to appear.</summary>
public sealed record WindowIsOpeningEvent(Type WindowType) : CustomEvent
{
    public static WindowIsOpeningEvent Create(Type windowType) => new(windowType);
}

/// <summary>A window was asked to disappear.</summary>
public sealed record WindowIsClosingEvent(Type WindowType) : CustomEvent
{
    public static WindowIsClosingEvent Create(Type windowType) => new(windowType);
}
