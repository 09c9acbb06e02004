/*
 * Wraps configuration keys in typed properties that store nothing, so a caller that needs one
 * steady value throughout an operation must read it once and keep it.
 */
namespace NimbelSocial;

/// <summary>The client's time-outs and periods, in seconds, read from the SDK's remote configuration at each use.</summary>
internal static class SocialSettings
{
    /// <summary>
    /// GenericResponseOps.NoTimeout is 0, so a configured 0 passed to Post means no time-out.
    /// </summary>
    public static int PlayerTimeout => Remote.GetInt("social_player_timeout", 5);

    public static int TournamentTimeout => Remote.GetInt("tournament_base_timeout", 30);

    public static int AddScoreTimeout => Remote.GetInt("tournament_add_score_timeout", 5);

    public static int AddScoresTimeout => Remote.GetInt("tournament_add_scores_timeout", 5);

    public static int HealthCheckTimeout => Remote.GetInt("tournament_health_check_timeout", 5);

    public static float UpdateInterval => Remote.GetFloat("tournament_update_interval", 30);

    public static float EndingSoonInterval => Remote.GetFloat("tournament_ending_soon_update_interval", 5);

    public static int LeaderboardCachingInterval => Remote.GetInt("social_lb_caching_interval_seconds", 30);

    private static RemoteConfig Remote => RemoteConfig.GetInstance();
}
