/*
 * Takes pictures of the settings, help, profile, review, update and console screens. Each method
 * starts a separate game whose level, remote keys or prompts make the wanted screen reachable,
 * then taps its way there. Nothing is shared between the methods, so a script can be changed or
 * played without the others.
 */
namespace PrismPush.DevKit;

/// <summary>The settings, the profile, and the sheets that stand in for the phone's services.</summary>
internal static class SettingsShots
{
    [Shot("settings-level", "settings-help", "settings-help-blocks", "settings-help-boosters", "settings-help-events")]
    public static void InLevel(ShotCamera camera)
    {
        using var game = TestGame.Start(level: 14);
        camera.Take("settings-level", game.Tap("LevelSettings").Wait(1));
        camera.Take("settings-help", game.Tap("Help").Wait(1));
        camera.Take("settings-help-blocks", game.Tap("TabBar/Blocks").Wait(1));
        camera.Take("settings-help-boosters", game.Tap("TabBar/Boosters").Wait(1));
        camera.Take("settings-help-events", game.Tap("TabBar/Events").Wait(1));
    }

    [Shot("settings-tab")]
    public static void Tab(ShotCamera camera)
    {
        // The remote key turns the monthly leaderboard off for this picture of the tab.
        using var game = TestGame.Start(new() { AtHome = true, RemoteKeys = { ["enable_monthly_leaderboard"] = false } });
        camera.Take("settings-tab", game.Tap("SettingsTab").Wait(1));
    }

    [Shot("settings-profile", "settings-profile-frames", "settings-profile-league-frame", "settings-home")]
    public static void Profile(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 15, AtHome = true, HasFirstTimePrompts = true });
        camera.Take("settings-profile", game.Tap("NameField").Wait(1));
        // The name, the avatar and a first frame are chosen without pictures. OrangeFrame gives
        // way to YellowFrame, and that to GeniusFrame, before Done closes the profile, so
        // settings-home comes after all of these choices.
        game.Type("Ada").Tap("Character7Avatar").Tap("Frame").Tap("OrangeFrame");
        camera.Take("settings-profile-frames", game.Tap("YellowFrame").Wait(1));
        camera.Take("settings-profile-league-frame", game.Tap("GeniusFrame").Wait(1));
        camera.Take("settings-home", game.Tap("Done").Wait(1));
    }

    [Shot("settings-profile-top-league")]
    public static void TopLeagueFrame(ShotCamera camera)
    {
        // The same GeniusFrame as in Profile, but for a player placed in a league by the setup.
        // The league has to be there, and its pop-ups closed, before the profile button is tapped.
        using var game = TestGame.Start(GameSetup.InLeague(main: 4)).WaitForLeague().ClosePopUps();
        camera.Take("settings-profile-top-league", game.Tap("ProfileButton").Tap("Frame").Tap("GeniusFrame").Wait(1));
    }

    [Shot("settings-review")]
    public static void Review(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 4, HasFirstTimePrompts = true });
        camera.Take("settings-review", game.TouchBoard().Tap("Rate4").Wait(1));
    }

    /// <summary>
    /// The order of the names doesn't matter to ShotCamera: the button is taken first here though
    /// it is named last.
    /// </summary>
    [Shot("settings-update", "settings-store-page", "settings-update-button")]
    public static void Update(ShotCamera camera)
    {
        // Version 99.0.0 is meant to be above the running game's, which brings up the reminder to
        // update.
        using var game = TestGame.Start(
            new() { Level = 205, AtHome = true, RemoteKeys = { ["update_version_reminder_version"] = "99.0.0" } });
        game.ClosePopUps();
        camera.Take("settings-update-button", game);
        camera.Take("settings-update", game.Tap("Update").Wait(1));
        camera.Take("settings-store-page", game.Tap("Update Now").Wait(1));
    }

    [Shot("settings-forced-update")]
    public static void ForcedUpdate(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { AtHome = true });
        // The pop-up is queued directly, so this screen needs no remote key or version to call it
        // up.
        game.Find<PopUpSystem>().AddQueue<ForceUpdateNeededPopUp>();
        camera.Take("settings-forced-update", game.Wait(1));
    }

    [Shot("settings-console", "settings-console-end")]
    public static void Console(ShotCamera camera)
    {
        // The console's button is reached through a remote key, which has to be set before the
        // start.
        using var game = TestGame.Start(new() { Level = 14, RemoteKeys = { ["open_sr_debugger"] = true } });
        camera.Take("settings-console", game.Tap("OpenConsole").Wait(1));
        camera.Take("settings-console-end", game.ScrollTo("Send Notification").Wait(1));
    }
}
