namespace ZuboGames.Systems.Tutorials;

/// <summary>A hint has begun to show.</summary>
public sealed record TutorialAppearingCompletedEvent : CustomEvent
{
    public static TutorialAppearingCompletedEvent Create() => new();
}
