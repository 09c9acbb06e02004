namespace ZuboGames.Game.Boosters;

/// <summary>What a light ball holds.</summary>
public sealed record SuperLightBallPrize(ButlerSystem.BoosterType BoosterType, int Count)
{
    #pragma warning disable CA1707 // The game's rules give this name.
    /// <summary>What each of its time increasers adds to the countdown.</summary>
    public const int TIME_ADD_SECONDS = 10;
    #pragma warning restore CA1707
}
