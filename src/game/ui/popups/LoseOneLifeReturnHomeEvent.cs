namespace ZuboGames.Game.PopUps;

/// <summary>The player gave up a heart to leave a level for the home screen.</summary>
public sealed record LoseOneLifeReturnHomeEvent : CustomEvent
{
    public static LoseOneLifeReturnHomeEvent Create() => new();
}
