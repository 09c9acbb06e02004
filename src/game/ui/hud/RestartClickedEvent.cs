namespace ZuboGames.Game.Hud;

/// <summary>The player confirmed a restart of the level.</summary>
public sealed record RestartClickedEvent : CustomEvent
{
    public static void Create() => new RestartClickedEvent().Send();
}
