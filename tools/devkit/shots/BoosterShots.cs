/*
 * Photographs the booster row, its hints and boosters in use. Methods carry a Shot attribute with
 * the names of their pictures, start their own games, drive them by taps and waits, and hand them
 * to the camera. Apart from the first-use hints, games come from Start, which lays the shared
 * Board and touches it before a booster is tapped. Waits in one game add up, so changing one moves
 * the later pictures of that game too.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace PrismPush.DevKit;

/// <summary>The booster row with its cards and hints, and each booster at work.</summary>
internal static class BoosterShots
{
    private const int AllUnlocked = 33;

    /// <summary>
    /// The lines under the grid give its letters their colour: a, f, h and A are red, for instance.
    /// The closing quotes set the indent that is cut from each line, so moving them alone changes
    /// the text.
    /// </summary>
    private const string Board = """
        # A A # # B B #
        # . . . b b . #
        # a a . . b c C
        # a . d d . c C
        D . . d d . . #
        D e e . . f f #
        # . g g . . f #
        # h . g . i i #
        # # E E # # # #

        a f h A: red
        b g B: blue
        c C: green
        d D: yellow
        e i E: purple
        """;

    [Shot("booster-row-five", "booster-row-four", "booster-buy")]
    public static void Rows(ShotCamera camera)
    {
        // The nested initialiser writes into the Save that the setup already has, instead of
        // replacing it. The hammer's free-use count is zero before the game starts, and the tap on
        // the hammer then leads to the buying picture.
        using var five = Start(new() { Level = 20, Coins = 2000, Save = { ["booster_freeuse_count_hammer"] = 0 } });
        camera.Take("booster-row-five", five);
        camera.Take("booster-buy", five.Tap(BoosterType.Hammer).Wait(0.6f));

        using var four = Start(new() { Level = AllUnlocked, RemoteKeys = { ["rocket_booster_enabled"] = false } });
        camera.Take("booster-row-four", four);
    }

    [Shot("booster-hint-card", "booster-hint-button", "booster-hint-board")]
    public static void FirstUse(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Board = Board, Level = 10, HasBoosterHints = true });
        camera.Take("booster-hint-card", game.Wait(0.5f));
        camera.Take("booster-hint-button", game.Tap("Claim").Wait(0.5f));
        camera.Take("booster-hint-board", game.Tap(BoosterType.Hammer).Wait(0.7f));
    }

    [Shot("booster-hammer-raised", "booster-hammer-smash")]
    public static void Hammer(ShotCamera camera)
    {
        // Row 4 is the middle of nine, so (3, 4), read as column and row, is a cell of block d
        // from whichever end the rows are counted. The smash follows 0.4 + 0.27 = 0.67 of waiting
        // after this tap.
        using var game = Start().Tap(BoosterType.Hammer).Wait(0.5f).TapCell(3, 4);
        camera.Take("booster-hammer-raised", game.Wait(0.4f));
        camera.Take("booster-hammer-smash", game.Wait(0.27f));
    }

    [Shot("booster-minimizer-armed", "booster-minimizer-ray", "booster-minimizer-done")]
    public static void Minimizer(ShotCamera camera)
    {
        using var game = Start().Tap(BoosterType.Minimizer);
        camera.Take("booster-minimizer-armed", game.Wait(0.5f));
        camera.Take("booster-minimizer-ray", game.TapCell(3, 4).Wait(1.4f));
        camera.Take("booster-minimizer-done", game.Wait(0.5f));
    }

    [Shot("booster-vacuum")]
    public static void Vacuum(ShotCamera camera)
    {
        using var game = Start().Tap(BoosterType.ColorVacuum).Wait(0.5f).TapCell(1, 6);
        camera.Take("booster-vacuum", game.Wait(0.95f));
    }

    [Shot("booster-rocket-armed", "booster-rocket-flight", "booster-rocket-hit")]
    public static void Rocket(ShotCamera camera)
    {
        using var game = Start().Tap(BoosterType.Rocket);
        camera.Take("booster-rocket-armed", game.Wait(0.5f));
        camera.Take("booster-rocket-flight", game.TapCell(5, 7).Wait(0.65f));
        camera.Take("booster-rocket-hit", game.Wait(0.45f));
    }

    [Shot("booster-continue-offer", "booster-continue-forced")]
    public static void Continue(ShotCamera camera)
    {
        // The first time-out and its Continue only prepare the game; both pictures come after the
        // second time-out.
        using var game = Start(new() { Level = 12, Coins = 9000 }).RunOutOfTime().Tap("Continue").Wait(1);
        camera.Take("booster-continue-offer", game.RunOutOfTime().Wait(2));
        camera.Take("booster-continue-forced", game.Tap("Continue").Wait(2));
    }

    [Shot("booster-freeze")]
    public static void Freeze(ShotCamera camera)
    {
        using var game = Start().Tap(BoosterType.TimeFreeze);
        camera.Take("booster-freeze", game.Wait(2));
    }

    [Shot("booster-potion-large", "booster-volley")]
    public static void Throws(ShotCamera camera)
    {
        using var game = Start();
        var thrower = game.Board.PreBoostersController;
        thrower.RainbowPotionAnimation();
        camera.Take("booster-potion-large", game.Wait(1.2f));

        game.Wait(2.5f);
        thrower.TurnToRainbowRandomBlocks(2, Vector3.Zero);
        // Forget starts each volley without awaiting it, so both are under way together during the
        // wait below.
        thrower.DestroyRandomBlocks(1, RocketType.PreBooster, BoardView.AtHeight(0.2f)).Forget();
        thrower.DestroyRandomBlocks(2, RocketType.ButlersGift, BoardView.AtHeight(0.3f)).Forget();
        camera.Take("booster-volley", game.Wait(0.7f));
    }

    /// <summary>
    /// A given setup keeps its level but has its board replaced; without one the level is
    /// AllUnlocked.
    /// </summary>
    private static TestGame Start(GameSetup? setup = null) =>
        TestGame.Start((setup ?? new() { Level = AllUnlocked }) with { Board = Board }).TouchBoard();
}
