/*
 * Takes the gift and privacy dialogs from one game that runs with a backend. The gift is claimed
 * before the privacy event is sent, so that each dialog is pictured by itself.
 */
using PrismPush.Backend;

namespace PrismPush.DevKit;

/// <summary>The two dialogs of the publisher's SDK.</summary>
internal static class PublisherShots
{
    [Shot("publisher-gift", "publisher-privacy")]
    public static void Dialogs(ShotCamera camera)
    {
        using var game = TestGame.Start(new() { HasBackend = true });
        // The gift is queued in the database for this UserId, so the game has to exist first and
        // is restarted to receive it.
        new Gift("Thank you for playing! Here are 500 coins from the team.", "Claim", [new("CoinCurrency", 500)])
            .QueueFor(game.UserId, game.Backend.Database);
        camera.Take("publisher-gift", game.Restart().Wait(1));

        game.Tap("Claim").Wait(3);
        ShowPrivacySettingsEvent.Create().Send();
        camera.Take("publisher-privacy", game.Wait(1));
    }
}
