namespace ZuboGames.Game.Boosters;

/// <summary>What a light ball holds.</summary>
public sealed record SuperLightBallPrize(ButlerSystem.BoosterType BoosterType, int Count)
{
    /// <summary>What each of its time increasers adds to the countdown.</summary>
    public const int TIME_ADD_SECONDS = 10;
}
