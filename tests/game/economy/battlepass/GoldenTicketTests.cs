/*
 * Buys the golden ticket by simulated taps, from the battle pass or from the offer after a lost
 * level, and checks what it grants and when. Every test starts its own TestGame, so no state
 * passes between them. ConfirmPurchase is followed directly by its effects, while Pay leaves the
 * delivery outstanding, which lets a test close pop-ups, retry or crash before WaitForDelivery.
 * The fail-ticket tests share OfferFailTicket, which has to come before their purchase.
 */
using static PrismPush.Tests.PassSetups;

namespace PrismPush.Tests;

public class GoldenTicketTests
{
    [Fact]
    public void The_ticket_opens_the_golden_track_and_brings_eight_hearts_and_a_frame_for_the_season()
    {
        using var game = TestGame.Start(ShortSeason(tokens: 5));
        game.ClosePopUps().OpenPass().Tap("BattlePassPopupTrigger/Ticket").Tap("BuyTicket").CancelPurchase().WaitForPass();
        Assert.Equal((false, 5), (game.Pass.IsGoldenTicketBought, game.Health.DefaulthMaxHearthAmount));

        // Coins start at 0, so the 10,000 are the golden prize of tier 0, which comes with the
        // ticket and needs no tap.
        game.Tap("Activate").Tap("BuyTicket").ConfirmPurchase().WaitForPass();
        Assert.Equal((10_000, 8), (game.Coins, game.Health.DefaulthMaxHearthAmount));
        Assert.Equal("battle_pass_popup", game.SentAs("battle_pass_golden_ticket_activated").Single().StringVals["source"]);
        Assert.True(game.Find<ProfileSystem>().ShowFrameNotification);

        // Five tokens open tiers 0 and 1. Golden tier 1 adds 20,000 to the 10,000 already held,
        // and the tap on tier 2 must pay nothing, or the sum would be 70,000.
        game.Tap("Active!").Tap("Close").OpenPass().TapPrize(1, isGolden: true).TapPrize(2, isGolden: true);
        Assert.Equal(30_000, game.Coins);

        game.Tap("Close").Tap("ProfileButton").Tap("Frame").Tap("YellowFrame").Tap("Done");
        Assert.Equal(FrameType.Yellow, game.Find<ProfileSystem>().FrameType);
        // The frame and the three extra hearts belong to the season: the clock alone takes both
        // back.
        game.SetClock(NextSeason).WaitToSee("CLAIM");
        Assert.Equal((FrameType.Green, 5), (game.Find<ProfileSystem>().FrameType, game.Health.DefaulthMaxHearthAmount));
    }

    [Fact]
    public void The_offer_and_the_help_show_over_the_pass_which_comes_back_once_they_close()
    {
        using var game = TestGame.Start(ShortSeason());
        game.ClosePopUps().OpenPass();
        var shown = new List<string>();

        foreach (var (open, close) in (ReadOnlySpan<(string, string)>)[("Activate", "Dialog/Close"), ("Info", "Tap to continue")])
        {
            game.Tap(open).Wait(2);
            var under = game.FindAll<BattlePassPopup>().Count == 1 ? "pass" : "home";
            shown.Add($"{game.Find<PopUpSystem>().Current?.GetType().Name} over {under}");

            game.Tap(close).WaitForPass();
            // The pass has to be the current pop-up again, and Single fails if closing had opened
            // a second one beside it.
            Assert.Same(game.Find<PopUpSystem>().Current, game.FindAll<BattlePassPopup>().Single());
        }

        Assert.Equal(["BattlePassBuyPopup over pass", "BattlePassTutorialPopup over pass"], shown);
    }

    [Fact]
    public void A_ticket_paid_for_just_before_a_crash_is_there_at_the_next_start()
    {
        using var game = TestGame.Start(ShortSeason());
        // The drop comes after payment but before delivery, so the next start has to finish the
        // purchase. The 10,000 coins show that the tier 0 prize came with it.
        game.ClosePopUps().OpenPass().Tap("Activate").Tap("BuyTicket").Pay().Drop();
        game.Restart().WaitForDelivery().ClosePopUps().OpenPass();
        Assert.Equal((true, 10_000), (game.Sees("Active!"), game.Coins));
    }

    [Fact]
    public void The_fail_ticket_continues_the_level_and_stays_on_offer_after_a_cancel()
    {
        using var game = TestGame.Start(new() { Level = 42 });
        OfferFailTicket(game).Tap("BuyTicket").CancelPurchase();
        Assert.True(game.Find<GameStateSystem>().IsGameFailed);

        game.Tap("BuyTicket").ConfirmPurchase().Wait(1);
        Assert.Equal((true, 1), (game.Pass.IsGoldenTicketBought, game.Levels.ContinueLevelCount));
        Assert.False(game.Find<PopUpSystem>().IsShowingPopUp());
    }

    [Fact]
    public void A_late_fail_ticket_is_granted_but_leaves_a_later_failure_and_other_pop_ups_alone()
    {
        // Twenty-five seconds keep the payment outstanding while the offer is closed and the level
        // is retried and lost again. The ticket then belongs to an earlier failure, so its
        // delivery must not continue the present one.
        using var game = TestGame.Start(new() { Level = 42, Store = { PaymentSeconds = 25 } });
        OfferFailTicket(game).Tap("BuyTicket").Pay().Tap("Dialog/Close").Retry().LoseLevel();
        AnnouncementPopUp.Queue("Still here");
        Assert.False(game.Pass.IsGoldenTicketBought);

        game.WaitForDelivery().Wait(1);
        Assert.Equal((true, true), (game.Pass.IsGoldenTicketBought, game.Sees("Still here")));
        Assert.True(game.Find<GameStateSystem>().IsGameFailed);
    }

    [Fact]
    public void A_late_fail_ticket_still_continues_the_failure_whose_offer_was_closed()
    {
        using var game = TestGame.Start(new() { Level = 42, Store = { PaymentSeconds = 10 } });
        // Nothing is retried here, so the failure that the ticket was bought for is still the
        // current one and the delivery continues it.
        OfferFailTicket(game).Tap("BuyTicket").Pay().Tap("Dialog/Close").WaitForDelivery().Wait(1);
        Assert.Equal((true, 1), (game.Find<GameStateSystem>().IsGamePlaying, game.Levels.ContinueLevelCount));
    }

    [Fact]
    public void A_late_fail_ticket_does_not_start_the_level_under_the_retry_pop_up()
    {
        using var game = TestGame.Start(new() { Level = 42, Store = { PaymentSeconds = 10 } });
        OfferFailTicket(game).Tap("BuyTicket").Pay().Tap("Dialog/Close").DeclineContinue().WaitFor<RetryPopUp>();
        Assert.False(game.Pass.IsGoldenTicketBought);
        // Declining has led on to RetryPopUp, so the delivery grants the ticket but leaves the
        // level failed. Retry then gives a fresh level, ready rather than playing, with no
        // continue counted.
        Assert.True(game.WaitForDelivery().Wait(1).Find<GameStateSystem>().IsGameFailed);

        game.Tap("Retry").Wait(5);
        Assert.Equal((true, 0), (game.Pass.IsGoldenTicketBought, game.Levels.ContinueLevelCount));
        Assert.True(game.Find<GameStateSystem>().IsGameReady);
    }

    private static TestGame OfferFailTicket(TestGame game) => game.LoseLevel().Wait(7).Tap("Golden Ticket/Price");
}
