/*
 * Checks what the shop offers and sells, at home and during a level, and what a purchase does to
 * the window it was made from. Tiles are found by node name and bought through their price button,
 * after which the test confirms or cancels. Several tests set a slow store or a long payment, so
 * that the goods arrive when the screen has already changed. The failed level is the main case,
 * since a purchase there may continue the level.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace PrismPush.Tests;

public class ShopTests
{
    [Theory]
    [InlineData(false, "Medium Bundle", "10 000 X5 X5 X5 3h Medium Bundle $19.99 Popular", 10000)]
    [InlineData(true, "Large Bundle", "16 000 X4 X4 X4 X4 4h Large Bundle $29.99 Best Value", 16000)]
    [InlineData(true, "No Ads Bundle", "1 000 X2 X2 X2 X2 No Ads Bundle $9.99", 1000)]
    [InlineData(false, "Coin Pack 4", "25 000 $29.99", 25000)]
    public void A_tile_of_the_shop_tab_shows_and_sells_its_product(bool rockets, string name, string texts, int coins)
    {
        // The saved first interstitial lets the no-ads products appear without playing up to an
        // ad. With zero coins at the start, the final balance equals what the tile granted.
        using var game = TestGame.Start(new()
        {
            Coins = 0,
            AtHome = true,
            Save = { [InAppPurchaseSystem.FirstInterstitialKey] = 1 },
            RemoteKeys = { ["rocket_booster_enabled"] = rockets },
        });
        var tile = game.ClosePopUps().WaitForStore().Tap("ShopTab").FindAll<ShopItemUI>().Single(each => each.Node.Name == name);
        // Labels are joined in tree order, so the expected text also fixes the order of goods,
        // title, price and badge.
        Assert.Equal(texts, string.Join(' ', tile.Node.Tree().OfType<Label>().Select(label => label.Text)));
        Assert.Equal(coins, game.ScrollTo(name).Tap($"{name}/Price").ConfirmPurchase().Coins);
    }

    [Fact]
    public void Every_tile_asks_for_its_own_product()
    {
        using var game = TestGame.Start(
            new() { Level = 42, AtHome = true, Save = { [InAppPurchaseSystem.FirstInterstitialKey] = 1 } });
        var names = game.ClosePopUps().WaitForStore().Tap("ShopTab").FindAll<ShopItemUI>().ConvertAll(tile => tile.Node.Name);
        // Cancelling keeps every product unsold, so no tile disappears while the loop works
        // through the names taken beforehand.
        names.ForEach(name => game.ScrollTo(name).Tap($"{name}/Price").CancelPurchase());

        Assert.Equal(12, names.Count);
        // The product id follows from the tile name: "Medium Bundle" must send
        // "medium_bundle_prismpush". Comparing in order also catches two tiles with swapped
        // products.
        Assert.Equal(
            names.Select(name => $"{name.ToLowerInvariant().Replace(' ', '_')}_prismpush"),
            game.SentAs("iap_item_tapped").Select(tap => tap.StringVals["item_name"]));
    }

    [Fact]
    public void Prices_arrive_when_a_slow_store_is_ready_and_every_opening_is_reported()
    {
        using var game = TestGame.Start(new() { AtHome = true, Store = { StartSeconds = 8 } });
        // The store needs eight seconds, so at this point the tiles show "BUY" in place of a
        // price.
        Assert.True(game.ClosePopUps().Tap("ShopTab").Tap("HomeTab").Tap("BuyCoins").Sees("BUY"));
        game.WaitToSee("$19.99");
        Assert.Equal(2, game.Analytics.Count(report => report.Name == "iap_store_opened"));
    }

    [Fact]
    public void A_player_short_of_coins_buys_some_and_returns_to_the_booster()
    {
        // Without free hammers and coins, the tap asks to buy the booster and that in turn leads
        // to the shop.
        using var game = TestGame.Start(new() { Level = 50, Coins = 0, Save = { ["booster_freeuse_count_hammer"] = 0 } });
        game.TouchBoard().Tap(BoosterType.Hammer).Tap("Buy").WaitFor<InGameShopPopUp>();
        game.ScrollTo("Coin Pack 2").Tap("Coin Pack 2/Price").Wait(1);
        // The shop has to stay open while the payment is pending, and makes way for the booster
        // window after the confirmation.
        Assert.True(game.Has<InGameShopPopUp>());

        game.ConfirmPurchase().WaitFor<AnimatedItemView>();
        Assert.Equal(3, game.Tap("Buy").UsesOf(BoosterType.Hammer));
    }

    [Fact]
    public void A_continue_that_is_too_dear_opens_the_shop_over_the_failed_window_which_waits_under_the_store_until_it_sells()
    {
        using var game = TestGame.Start(level: 20, coins: 0);
        game.LoseLevel().Tap("Continue").ScrollTo("Coin Pack 1").Tap("Coin Pack 1/Price");
        Assert.True(game.Has<StandInSheet>() && game.Has<InGameShopPopUp>());

        // The cancelled purchase leaves the shop open, so the same price can be tapped again.
        game.CancelPurchase().Tap("Coin Pack 1/Price").ConfirmPurchase();
        Assert.False(game.Find<PopUpSystem>().IsShowingPopUp());
        game.Tap("Continue");
        // The pack's 1000 coins less 900 for the continue leave 100.
        Assert.Equal((100, false), (game.Coins, game.Find<GameStateSystem>().IsGameFailed));
    }

    [Fact]
    public void The_fail_offer_continues_the_level_and_a_cancelled_one_does_not()
    {
        using var game = TestGame.Start(level: 20, coins: 0);
        Assert.True(game.LoseLevel().Tap("Rescue Pack/Price").CancelPurchase().Find<GameStateSystem>().IsGameFailed);

        game.Tap("Rescue Pack/Price").ConfirmPurchase();
        Assert.False(game.Find<GameStateSystem>().IsGameFailed);
        Assert.Equal(1, game.Levels.ContinueLevelCount);
    }

    [Fact]
    public void A_fail_offer_that_arrives_late_is_granted_but_leaves_a_later_failure_alone()
    {
        using var game = TestGame.Start(new() { Level = 20, Coins = 0, Store = { PaymentSeconds = 20 } });
        // The payment takes 20 seconds, in which the player retries and fails again, so the offer
        // belongs to a failure that is over.
        game.LoseLevel().Tap("Rescue Pack/Price").Pay().Retry().LoseLevel();
        Assert.Equal(0, game.Coins);

        game.Wait(20).WaitForDelivery();
        Assert.Equal(FailOfferProductHandler.ROCKET_AB_COIN_COUNT, game.Coins);
        // The coins are granted all the same, but the new failure must not be undone by an offer
        // bought for the old one.
        Assert.True(game.Find<GameStateSystem>().IsGameFailed);
    }

    [Fact]
    public void A_fail_offer_that_arrives_under_a_pop_up_continues_once_that_has_closed()
    {
        using var game = TestGame.Start(new() { Level = 20, Coins = 0, Store = { PaymentSeconds = 10 } });
        // With no coins the continue opens the shop, which then covers the failed window when the
        // delivery arrives.
        game.LoseLevel().Tap("Rescue Pack/Price").Pay().Tap("Continue").WaitFor<InGameShopPopUp>();
        Assert.True(game.WaitForDelivery().Wait(1).Find<GameStateSystem>().IsGameFailed);
        // Closing the shop is what lets the delivered offer take effect, without another tap on
        // the failed window.
        Assert.True(game.Tap("InGameShopPopUp/Close").Wait(1).Find<GameStateSystem>().IsGamePlaying);
    }

    [Fact]
    public void No_ads_is_offered_from_the_first_interstitial_until_it_is_bought()
    {
        var setup = new GameSetup { Level = 21, AtHome = true, Board = AdPlacementTests.PlainBoard };
        using var game = TestGame.Start(setup.WithAdsDue()).WaitForAds();
        Assert.False(game.ClosePopUps().Sees("No Ads"));
        Assert.Empty(game.Tap("ShopTab").FindAll<NoAdsTile>());

        // The first interstitial of this player is followed by the offer at home; closing it here
        // produces the single "offer_rejected" checked at the end.
        game.Tap("HomeTab").Play().WinLevel().Tap("Next").CloseAd().WaitForHome().Tap("NoAdsPopUp/Close").WaitForAds();
        game.ClosePopUps().Play().WinLevel().Tap("Next").CloseAd().WaitForHome();
        // A second interstitial does not bring the pop-up back, though the two tiles stay in the
        // shop.
        Assert.False(game.Has<NoAdsPopUp>());
        Assert.Equal(2, game.Tap("ShopTab").FindAll<NoAdsTile>().Count);

        game.Setup.Store.PaymentSeconds = 3;
        // The three-second payment leaves time to open the shop, so the tiles must vanish while
        // the tab is showing.
        game.Tap("HomeTab").Tap("No Ads").Tap("$5.99").Pay().Tap("ShopTab").WaitForDelivery();
        Assert.Empty(game.FindAll<NoAdsTile>());
        Assert.False(game.Tap("HomeTab").Sees("No Ads"));
        var reports = game.Analytics.Select(report => report.Name);
        // The later purchase starts from the home button and adds no further offer report.
        Assert.Equal(["offer_shown", "offer_rejected"], reports.Where(name => name.StartsWith("offer_")));
    }

    /// <summary>
    /// The two rows close the pop-up by a touch beside it and by its button, and expect the same
    /// reports.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_offer_of_no_ads_that_is_closed_either_way_is_reported_as_rejected(bool tapsBeside)
    {
        using var game = TestGame.Start(new() { Level = 21, AtHome = true });
        game.ClosePopUps().Enter();
        NoAdsPopUp.Queue(NoAdsPopUp.Source.Offer);
        game.WaitFor<NoAdsPopUp>();
        game.Wait(0.5f);
        (tapsBeside ? game.TapAt(new(10, 10)) : game.Tap("NoAdsPopUp/Close")).Wait(1);

        Assert.False(game.Has<NoAdsPopUp>());
        var reports = game.Analytics.Select(report => report.Name);
        Assert.Equal(["offer_shown", "offer_rejected"], reports.Where(name => name.StartsWith("offer_")));
    }

    [Fact]
    public void The_ticket_is_offered_while_the_pass_is_open_and_it_is_not_bought()
    {
        using var locked = TestGame.Start(level: 20);
        // Waiting for the Rescue Pack makes sure that the offers are on screen, or the missing
        // ticket would prove nothing.
        Assert.Empty(locked.LoseLevel().WaitToSee("Rescue Pack").FindAll<GoldenTicketTile>());

        using var game = TestGame.Start(level: 50);
        game.LoseLevel().WaitToSee("Golden Ticket").GiveUp().ClosePopUps().Tap("ShopTab");
        Assert.Empty(game.Tap("Golden Ticket/Price").ConfirmPurchase().FindAll<GoldenTicketTile>());
        // Once bought, the ticket must be gone from the failed window as well as from the shop.
        Assert.Empty(game.Tap("HomeTab").Play().LoseLevel().WaitToSee("Rescue Pack").FindAll<GoldenTicketTile>());
    }
}
