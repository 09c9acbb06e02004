namespace ZuboGames.Systems.Levels;

// The counters of wins and tries. A win raises them; what a loss does to them is here.
public sealed partial class LevelSystem
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const string CONSECUTIVE_WIN_STREAK_SAVE_KEY = "Zubo.Level.ConsecutiveWinStreak";
    public const string MIN10_WIN_STREAK_SAVE_KEY = "Zubo.Level.Min10WinStreak";
    public const string SAME_LEVEL_TRY_COUNT_SAVE_KEY = "Zubo.Level.SameLevelTryCount";
    public const int MIN10_STREAK_COUNT = 10;
    #pragma warning restore CA1707

    public int ConsecutiveWinStreak
    {
        get => Save.Get(CONSECUTIVE_WIN_STREAK_SAVE_KEY, 0);
        set => Save.Set(CONSECUTIVE_WIN_STREAK_SAVE_KEY, value);
    }

    /// <summary>Wins towards the ten-win perk. A loss takes nothing from it until the perk is earned.</summary>
    public int Min10WinStreak
    {
        get => Save.Get(MIN10_WIN_STREAK_SAVE_KEY, 0);
        set => Save.Set(MIN10_WIN_STREAK_SAVE_KEY, value);
    }

    public int SameLevelTryCount
    {
        get => Save.Get(SAME_LEVEL_TRY_COUNT_SAVE_KEY, 0);
        set => Save.Set(SAME_LEVEL_TRY_COUNT_SAVE_KEY, value);
    }

    public bool Min10WinStreakCompleted => Min10WinStreak >= MIN10_STREAK_COUNT;

    public int ClampedMin10WinStreak => Math.Clamp(Min10WinStreak, 0, MIN10_STREAK_COUNT);

    private static IEnumerator EndPerkOnceBuilt()
    {
        yield return null;
        TenWinPerk.Available?.CountLoss();
    }

    private void OnLevelAbandoned(CustomEvent _)
    {
        CountLoss();
        TenWinPerk.Available?.CountLoss();
    }

    private void CountLoss()
    {
        ConsecutiveWinStreak = 0;
        SameLevelTryCount++;
    }
}
