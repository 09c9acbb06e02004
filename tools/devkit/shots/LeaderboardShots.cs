/*
 * Pictures the leaderboard while locked, on a first visit, before joining and across a month's
 * end. The setups decide which state appears, through the level, an empty save or a fixed clock.
 * NotJoined and Month wait for the social side or the leaderboard before opening it, while
 * FirstVisitOffline does not.
 */
namespace PrismPush.DevKit;

/// <summary>The monthly leaderboard, from its locked button to the player's place among the masters.</summary>
internal static class LeaderboardShots
{
    [Shot("leaderboard-locked")]
    public static void Locked(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 30, AtHome = true });
        camera.Take("leaderboard-locked", game.ClosePopUps());
    }

    [Shot("leaderboard-onboarding", "leaderboard-loading", "leaderboard-offline", "leaderboard-tutorial")]
    public static void FirstVisitOffline(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 50, AtHome = true, IsNewToTheLeaderboard = true });
        camera.Take("leaderboard-onboarding", game.ClosePopUps().Wait(0.3f));
        // Taken with no wait after opening, to catch the state that the wait of 6 below would
        // pass.
        camera.Take("leaderboard-loading", game.OpenLeaderboard());
        camera.Take("leaderboard-offline", game.Wait(6));
        camera.Take("leaderboard-tutorial", game.Tap("Info").Wait(3));
    }

    [Shot("leaderboard-not-joined")]
    public static void NotJoined(ShotCamera camera)
    {
        // Replaces the ready-made save with an empty one and keeps the rest of the setup.
        using var game = TestGame.Start(GameSetup.OnLeaderboard with { Save = [] }).WaitForSocial();
        camera.Take("leaderboard-not-joined", game.OpenLeaderboard());
    }

    [Shot("leaderboard-global", "leaderboard-bottom", "leaderboard-local", "leaderboard-masters")]
    public static void Month(ShotCamera camera)
    {
        using var game = TestGame.Start(GameSetup.OnLeaderboard with { Now = new(2027, 1, 20, 9, 0, 0, TimeSpan.Zero) });
        camera.Take("leaderboard-global", game.WaitForLeaderboard().EarnTrophies(90).OpenLeaderboard());
        camera.Take("leaderboard-bottom", game.Tap("ToBottom").Wait(1));
        camera.Take("leaderboard-local", game.EarnTrophies(220).ClosePopUps().Tap("Local").Wait(0.5f));

        // The game starts on day 20 of a 31-day month, so 12 days on is day 1 of the next. The 900
        // trophies have to be earned before the restart to fall in the month that ends.
        game.EarnTrophies(900).Restart(after: TimeSpan.FromDays(12)).WaitForLeaderboard();
        camera.Take("leaderboard-masters", game.OpenLeaderboard().Tap("Masters").Wait(0.5f));
    }
}
