namespace ZuboGames.Game.BoardInput;

/// <summary>The player made a move.</summary>
public sealed record MovedEvent : CustomEvent
{
    public static void Create() => new MovedEvent().Send();
}
