namespace ZuboGames.Systems.Save;

/// <summary>The keys of what a player earns or spends, a change of which reaches the disk within a frame.</summary>
/// <remarks>
/// The rest waits for the next periodic write. What is paid for, or claimed, changes one of these in the same frame as
/// its own state, and so goes to disk with it.
/// </remarks>
public static class WrittenAtOnce
{
    private static readonly string[] Prefixes =
    [
        "Zubo.Currency.",
        HealthSystem.CURRENT_HEALTH_SAVE_KEY,
        HealthSystem.ENDLESS_LIFE_FINISH_TIME_SAVE_KEY,
        "booster_freeuse_count_",
        "Zubo.ButlerSystem.",
        "Zubo.BattlePassSystem.",
        "BattlePassSystem.",
        "Zubo.Level.",
        WinPrize.PendingSaveKey,
    ];

    public static bool Covers(string key) => Prefixes.Any(key.StartsWith);
}
