namespace ZuboGames.Systems.Levels;

// How often the player has looped, and how much time that leaves for a level.
public sealed partial class LevelSystem
{
    private const float FallbackDuration = 120;

    public static int RoundToFiveish(int number) => (number / 5 + (number % 5 > 2 ? 1 : 0)) * 5;

    /// <summary>How often the player has been through the looped tail of the order.</summary>
    public int HowManyTimesLevelPlayedBefore()
    {
        if (IsOnStartedList || !IsPlayerOnLoop)
        {
            return 0;
        }

        var loops = Math.Max(0, (HighestLevelNumber - CountWinsOnNewLists() - LoopLevelIndex) / (Order.Count - LoopLevelIndex));
        Log.Info($"{Tag}Level repeat time is {loops}");
        return loops;
    }

    /// <summary>The seconds on the countdown of the level being loaded; each loop takes some away.</summary>
    public float GetCurrentLevelDuration()
    {
        if (IsOnStartedList)
        {
            return FindNewLevel(NewLevelsCurrentLevelNumber)?.Duration ?? FallbackDuration;
        }

        if (Order.ElementAtOrDefault(NormalCurrentLevelNumber) is not { } entry)
        {
            return FallbackDuration;
        }

        var (longest, shortest) = ((int)entry.Duration, (int)entry.MinDuration);
        var (loops, divider) = (HowManyTimesLevelPlayedBefore(), Remote.RepeatedLoopLevelsTimeDivider);
        var cut = divider == 0 ? 0 : loops * (longest - shortest) / divider;
        var seconds = longest - cut < shortest ? shortest : Math.Min(longest - cut, longest);
        Log.Info($"{Tag}New duration original: {seconds}");
        seconds = RoundToFiveish(seconds);
        Log.Info($"{Tag}New duration: {seconds}");
        return seconds;
    }
}
