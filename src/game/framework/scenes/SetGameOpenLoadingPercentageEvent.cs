namespace ZuboGames.Systems.SceneLoading;

/// <summary>A start-up step is done: the opening bar may creep up to this percentage.</summary>
public sealed record SetGameOpenLoadingPercentageEvent(int Percentage) : CustomEvent
{
    public static SetGameOpenLoadingPercentageEvent Create(int percentage) => new(percentage);
}
