namespace ZuboGames.Game.Boosters;

/// <summary>One step of the ladder: a free pre-booster for each entry.</summary>
public sealed record WinStreakPrizeStage(IReadOnlyList<ButlerSystem.BoosterType> BoosterTypes)
{
    public static readonly WinStreakPrizeStage Empty = new([]);

    public int CountOf(ButlerSystem.BoosterType kind) => BoosterTypes.Count(each => each == kind);
}
