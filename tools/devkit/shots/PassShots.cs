/*
 * Plays the battle pass in a test game and takes named pictures along the way, from the first
 * visit to the prizes left over after 28 days. Each method starts its own game, which is disposed
 * when the method ends. The calls on a game are chained and act in order, so every picture depends
 * on the taps and waits before it. The names in [Shot] and the names given to Take must match both
 * ways, or ShotCamera fails the script.
 */
namespace PrismPush.DevKit;

/// <summary>The battle pass, from its first announcement to the end of a season.</summary>
internal static class PassShots
{
    [Shot("pass-welcome", "pass-tutorial", "pass-first-day")]
    public static void FirstVisit(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 36, AtHome = true, IsNewToThePass = true });
        camera.Take("pass-welcome", game.Wait(1));
        camera.Take("pass-tutorial", game.Tap("GO").WaitToSee("Tap to continue").Wait(3));
        camera.Take("pass-first-day", game.Tap("Tap to continue").WaitForPass());
    }

    [Shot("pass-tokens", "pass-tiers", "pass-ticket", "pass-golden", "pass-leftovers")]
    public static void Season(ShotCamera camera)
    {
        using var game = StartWith(tokens: 15);
        // The 3 tokens are added on top of the saved 15 once the game runs, which gives the wait
        // for NewTokenCount to reach 0 something to watch.
        game.Pass.AddNewToken(3);
        camera.Take("pass-tokens", game.Play().GoHome().WaitUntil(() => game.Pass.NewTokenCount == 0).Wait(0.3f));
        camera.Take("pass-tiers", game.ClosePopUps().OpenPass().TapPrize(4).Wait(2).TapPrize(5, isGolden: true).Wait(1));
        camera.Take("pass-ticket", game.Tap("Activate").Wait(1));
        camera.Take("pass-golden", game.Tap("BuyTicket").ConfirmPurchase().WaitForPass().TapPrize(5).Wait(3));
        camera.Take("pass-leftovers", game.JumpClock(TimeSpan.FromDays(28)).WaitToSee("CLAIM").Wait(1));
    }

    [Shot("pass-bank", "pass-all-leftovers")]
    public static void Bank(ShotCamera camera)
    {
        using var game = StartWith(tokens: 400);
        camera.Take("pass-bank", game.OpenPass().Wheel(game.Locate("Free30"), notches: -5).Wait(1));
        // Buying the ticket waits until pass-bank is taken, so that picture shows the pass without
        // it and the leftovers are those of a ticket holder.
        game.Tap("Activate").Tap("BuyTicket").ConfirmPurchase().WaitForPass();
        camera.Take("pass-all-leftovers", game.JumpClock(TimeSpan.FromDays(28)).WaitToSee("CLAIM").Wait(1));
    }

    [Shot("pass-fail-ticket")]
    public static void FailTicket(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { Level = 42 });
        camera.Take("pass-fail-ticket", game.LoseLevel().Wait(7).Tap("Golden Ticket/Price").Wait(1));
    }

    /// <summary>
    /// The count goes into the save under the game's own key before the start, so the game loads it
    /// as earlier progress.
    /// </summary>
    private static TestGame StartWith(int tokens) => TestGame
        .Start(new() { Level = 42, AtHome = true, Save = { [BattlePassSystem.TOKEN_COUNT_SAVE_KEY] = tokens } })
        .ClosePopUps();
}
