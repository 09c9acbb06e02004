/*
 * Pictures the weekly league from its tutorial through a running week to promotion, demotion and
 * staying put. Setups place the player in a league by main and division; Start waits for the
 * league and closes pop-ups before a method goes on. Clock jumps, ClimbTo and FinishWeekAt then
 * bring about the rank or the week's end that a picture needs, so they have to come before it.
 */
namespace PrismPush.DevKit;

/// <summary>The weekly league, from the first visit to each way in which a week can end.</summary>
internal static class LeagueShots
{
    [Shot("league-onboarding", "league-tutorial")]
    public static void FirstVisit(ShotCamera camera)
    {
        var setup = GameSetup.InLeague();
        // Has to be written before Start, which builds the game from this setup.
        setup.Save[LeagueSystem.LEAGUE_TUTORIAL_SHOWN_SAVE_KEY] = false;
        using var game = Start(setup);
        camera.Take("league-onboarding", game.Tap("League").Wait(1.2f));
        camera.Take("league-tutorial", game.Tap("Info").Wait(3));
    }

    [Shot("league-board", "league-gift", "league-ladder", "league-zones", "league-level-won", "league-home")]
    public static void Week(ShotCamera camera)
    {
        using var game = Start(GameSetup.InLeague(main: 2, division: 1)).JumpClock(TimeSpan.FromDays(3)).ClimbTo(rank: 12);
        camera.Take("league-board", game.FastForward(TimeSpan.FromSeconds(33)).ClimbTo(rank: 11).Tap("League").Wait(1));
        camera.Take("league-gift", game.Tap("Place1/Gift").Wait(1));
        camera.Take("league-ladder", game.Tap("Genius").Wait(1));
        // C# evaluates the receiver of a call before its arguments, so TapOver has run by the time
        // Locate looks for the list.
        camera.Take("league-zones", game.TapOver("Weekly League").Wheel(game.Locate("List"), -6).Wait(1));
        camera.Take("league-level-won", game.Tap("Close").Play().WinLevel().Wait(4));
        camera.Take("league-home", game.CollectWin().ClosePopUps().Wait(0.3f));
    }

    [Shot("league-hard-level-won", "league-offline")]
    public static void HardLevelAndNoConnection(ShotCamera camera)
    {
        using var game = Start(GameSetup.InLeague(main: 3, division: 2) with { Level = 70 }).JumpClock(TimeSpan.FromDays(6));
        camera.Take("league-hard-level-won", game.ClimbTo(rank: 4).Play().WinLevel().Wait(8));
        // Paths ending in /get_board get a successful answer with no players, and others get null.
        // It is set after the win is collected, and the restarted game then meets the empty board.
        game.CollectWin().Backend.FakesAnswer = path => path.EndsWith("/get_board") ? (200, """{"board_players":[]}""") : null;
        game.FastForward(TimeSpan.FromMinutes(2));
        camera.Take("league-offline", game.Restart().ClosePopUps().Tap("League").Wait(7));
    }

    [Shot("league-top-frame")]
    public static void TopFrame(ShotCamera camera)
    {
        using var game = Start(GameSetup.InLeague(main: 4)).Tap("ProfileButton").Tap("Frame");
        camera.Take("league-top-frame", game.Tap("GeniusFrame").Wait(1));
    }

    [Shot("league-won", "league-prize", "league-promoted")]
    public static void Promotion(ShotCamera camera)
    {
        using var game = Start(GameSetup.InLeague(main: 3, division: 2)).FinishWeekAt(rank: 1);
        camera.Take("league-won", game.Tap("League").Wait(1));
        camera.Take("league-prize", game.Tap("Claim").Wait(1.5f));
        camera.Take("league-promoted", game.Tap("Tap to claim").Wait(4.45f));
    }

    [Shot("league-failed", "league-demoted", "league-stand-still")]
    public static void DemotionAndStandStill(ShotCamera camera)
    {
        using var game = Start(GameSetup.InLeague(main: 1, division: 1)).FinishWeekAt(rank: 20);
        camera.Take("league-failed", game.Tap("League").Wait(1));
        camera.Take("league-demoted", game.Tap("Continue").Wait(2));
        // This second week is played in the league that the demotion left, so it depends on the
        // steps before it.
        camera.Take("league-stand-still", game.Wait(5).FinishWeekAt(rank: 5).Wait(1));
    }

    private static TestGame Start(GameSetup setup) => TestGame.Start(setup).WaitForLeague().ClosePopUps();
}
