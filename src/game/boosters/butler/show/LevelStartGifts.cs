using static ZuboGames.Game.Boosters.ButlerSystem;

namespace ZuboGames.Game.Boosters;

/// <summary>All that the player has earned or chosen for the start of a level.</summary>
/// <param name="ParachuteRockets">From the ladder and the light ball together.</param>
/// <param name="ParachuteSeconds">One entry for each of their time bonuses.</param>
public sealed record LevelStartGifts(
    int ParachuteRockets, IReadOnlyList<int> ParachuteSeconds, bool PreBoosterRocket, bool PreBoosterTime, int RainbowCount)
{
    public bool HasParachute => ParachuteRockets > 0 || ParachuteSeconds.Count > 0;

    /// <summary>Whether anything flies in over the board, which the rainbow's potions do not.</summary>
    public bool HasArrivals => HasParachute || PreBoosterRocket || PreBoosterTime;

    public bool IsEmpty => !HasArrivals && RainbowCount <= 0;

    public static LevelStartGifts Due()
    {
        var (butler, lightBall) = (ButlerSystem.Current, SuperLightBallSystem.Current);
        var stage = butler.GetCurrentWinStreakPrizeStage();
        return new(
            stage.CountOf(BoosterType.Rocket) + lightBall.GetPrizeCount(BoosterType.Rocket),
            [
                .. Enumerable.Repeat(PreBoosterInfo.TIME_ADD_SECONDS, stage.CountOf(BoosterType.TimeIncreaser)),
                .. Enumerable.Repeat(SuperLightBallPrize.TIME_ADD_SECONDS, lightBall.GetPrizeCount(BoosterType.TimeIncreaser)),
            ],
            butler.Rocket.UseAtNewLevel,
            butler.TimeIncreaser.UseAtNewLevel,
            RainbowSystem.Current.GetPrizeCount());
    }
}
