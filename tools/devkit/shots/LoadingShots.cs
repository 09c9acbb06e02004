/*
 * Starts another load in a running game and takes the picture as soon as the loading window
 * reports itself visible.
 */
namespace PrismPush.DevKit;

/// <summary>The cover between two levels.</summary>
internal static class LoadingShots
{
    [Shot("loading-cover")]
    public static void Cover(ShotCamera camera)
    {
        using var game = TestGame.Start();
        game.Levels.ConfigureAndLoadLevel();
        game.WaitUntil(() => game.Find<LoadingWindow>().IsVisible);
        camera.Take("loading-cover", game);
    }
}
