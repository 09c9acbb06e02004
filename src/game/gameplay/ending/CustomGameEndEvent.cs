namespace ZuboGames.Game.Ending;

/// <summary>The level's result is decided and play must stop, though the game state may follow only later.</summary>
public sealed record CustomGameEndEvent : CustomEvent
{
    public static void Create() => new CustomGameEndEvent().Send();
}
