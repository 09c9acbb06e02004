/*
 * Pictures the title, the home screen and the level header by driving test games through taps,
 * waits and direct changes to their systems. Later pictures in a method build on the state left by
 * earlier ones, so the steps can't be reordered freely. Enter is the way into a chosen level
 * inside a game that is already running.
 */
namespace PrismPush.DevKit;

/// <summary>The title, the home screen, the level's header and the pop-ups about hearts.</summary>
internal static class HomeShots
{
    private const int HardLevel = 24, VeryHardLevel = 20;

    [Shot("home-opening")]
    public static void Opening(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Boot = PrismPushGame.Start });
        camera.Take("home-opening", game.WaitToSee("100%"));
    }

    [Shot("home", "home-more-lives", "home-endless")]
    public static void Home(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 46, Hearts = 2, Coins = 1250, AtHome = true });
        camera.Take("home", game.ClosePopUps().Wait(3));
        camera.Take("home-more-lives", game.Tap("Hearts").Wait(1));
        // 26 hours is a day and two hours, so the time left is longer than a day. This and the new
        // level index are set before GoHome, so the home screen is entered with both in place.
        game.Tap("Close").Health.AddEndlessLife(TimeSpan.FromHours(26));
        game.Levels.SetLevelIndex_Force(VeryHardLevel);
        camera.Take("home-endless", game.GoHome().ClosePopUps().Wait(1));
    }

    [Shot("home-every-feature", "home-every-gain")]
    public static void EveryFeature(ShotCamera camera)
    {
        using var game = TestGame.Start(GameSetup.WithEveryFeature()).WaitForLeague().ClosePopUps().JoinRace();
        camera.Take("home-every-feature", game.Wait(2));
        game.Tap("LavaQuest").Tap("Start").Tap("Tap to continue").LeaveLavaQuest();
        game.Play().WinLevel().CollectWin().LeaveLavaQuest();
        // Waits for the token count to reach zero instead of for a fixed time, then a little
        // longer for the picture.
        camera.Take("home-every-gain", game.WaitUntil(() => HomeScreenBullseye.LastAddedTokenCount == 0).Wait(0.75f));
    }

    [Shot("hud-hint")]
    public static void Hint(ShotCamera camera)
    {
        using var game = TestGame.Start();
        camera.Take("hud-hint", game.Wait(0.7f));
    }

    [Shot("hud-hard", "hud-restart", "hud-retry", "hud-frozen", "hud-thawing", "hud-super-hard")]
    public static void Hud(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = HardLevel, Coins = 1840 });
        camera.Take("hud-hard", game.TouchBoard().Wait(1));
        camera.Take("hud-restart", game.Tap("Restart").Wait(1));
        camera.Take("hud-retry", game.Tap("Retry").Wait(1));
        // The path names the button inside the pop-up, as the plain name Retry was used for the
        // tap before this one. The thawing picture comes after 3 + 5.5 = 8.5 of waiting from the
        // freeze.
        game.Tap("RetryPopUp/Retry").WaitForLevel().TouchBoard().Tap(BuyBoosterPopUp.BoosterType.TimeFreeze);
        camera.Take("hud-frozen", game.Wait(3));
        camera.Take("hud-thawing", game.Wait(5.5f));
        Enter(game, VeryHardLevel);
        camera.Take("hud-super-hard", game.WaitUntil(() => game.SecondsLeft <= 8, seconds: 600).Wait(0.4f));
    }

    [Shot("hud-leave-endless")]
    public static void LeaveUnderEndlessLife(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 16, AtHome = true });
        game.ClosePopUps().Health.AddEndlessLife(TimeSpan.FromHours(1));
        camera.Take("hud-leave-endless", game.Play().TouchBoard().Tap("LevelSettings").Tap("HomeButton").Wait(1));
    }

    /// <summary>
    /// The index and the restart flag are set before the load, and the board is touched only once
    /// the level is there.
    /// </summary>
    private static void Enter(TestGame game, int level)
    {
        game.Levels.SetLevelIndex_Force(level);
        game.Levels.Restarted = true;
        game.Levels.ConfigureAndLoadLevel();
        game.WaitForLevel().Wait(1).TouchBoard();
    }
}
