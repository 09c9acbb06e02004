namespace ZuboGames.Systems.Inputs;

/// <summary>The board was pressed; a simulated press has no finger.</summary>
public sealed record PointerDownEvent(Finger? Finger) : CustomEvent
{
    public static PointerDownEvent Create(Finger? finger) => new(finger);
}

/// <summary>The finger was lifted while a level is loaded.</summary>
public sealed record PointerUpEvent(Finger Finger) : CustomEvent
{
    public static PointerUpEvent Create(Finger finger) => new(finger);
}

/// <summary>The loaded level is getting its first press.</summary>
public sealed record FirstInputEvent : CustomEvent
{
    public static FirstInputEvent Create() => new();
}

/// <summary>The first input lock was taken.</summary>
public sealed record InputLockedEvent : CustomEvent
{
    public static void Create() => new InputLockedEvent().Send();
}

/// <summary>The last input lock was released.</summary>
public sealed record InputUnlockedEvent : CustomEvent
{
    public static void Create() => new InputUnlockedEvent().Send();
}
