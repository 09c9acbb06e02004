namespace PrismPush.Backend.Social;

/// <summary>The social side of the backend: players, tournaments, leaderboards, honours and teams.</summary>
internal static class SocialPaths
{
    public const string Root = "/proxy/api/v1";

    public static void Map(Api api)
    {
        api.Get("/", () => new { Status = "ok" });
        PlayerPaths.Map(api);
        TournamentPaths.Map(api);
        LeaderboardPaths.Map(api);
        HonorPaths.Map(api);
        TeamPaths.Map(api);
    }
}
