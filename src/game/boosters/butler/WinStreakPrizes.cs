namespace ZuboGames.Game.Boosters;

/// <summary>What winning streaks pay at the start of a level.</summary>
/// <param name="Ladder">A stage for each win in a row; the last serves every longer streak.</param>
/// <param name="LightBall">The prizes among which the remote settings choose.</param>
public sealed record WinStreakPrizes(IReadOnlyList<WinStreakPrizeStage> Ladder, IReadOnlyList<SuperLightBallPrize> LightBall)
{
    public static WinStreakPrizes Shipped { get; } = Content.ReadJson<WinStreakPrizes>("data/win-streaks.json");
}
