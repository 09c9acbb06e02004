/*
 * Checks that a payment turns into goods exactly once, whatever interrupts it, and that refused or
 * failed payments grant nothing. The tests start a purchase, then pay, cancel or confirm it, and
 * often drop the game without a proper quit to see what the next start delivers. GainsOf condenses
 * coins, boosters and endless life into one Goods record, so a whole grant is compared in a single
 * assert. The delivery must be awaited after a payment, since paying alone does not yet grant.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;
using static ZuboGames.Systems.InAppPurchases.IAPProducts;

namespace PrismPush.Tests;

public class PurchaseTests
{
    /// <summary>
    /// Each row holds the product, whether rocket boosters are enabled, and the expected Goods in
    /// the order coins, Rocket, TimeFreeze, Hammer, ColorVacuum, endless hours. Bundles differ by
    /// the flag: the medium one gives 5 of three boosters without rockets and 2 of four with them.
    /// Products with empty Goods set a flag that the test checks separately.
    /// </summary>
    public static TheoryData<string, bool, Goods> Grants => new()
    {
        { NO_ADS, false, new Goods() },
        { NO_ADS_BUNDLE, false, new Goods(2000, 0, 5, 5, 5) },
        { NO_ADS_BUNDLE, true, new Goods(1000, 2, 2, 2, 2) },
        { COIN_PACK_1, false, new Goods(1000) },
        { COIN_PACK_2, true, new Goods(5000) },
        { COIN_PACK_3, false, new Goods(10000) },
        { COIN_PACK_4, true, new Goods(25000) },
        { COIN_PACK_5, false, new Goods(50000) },
        { COIN_PACK_6, true, new Goods(100000) },
        { SMALL_BUNDLE, true, new Goods(6000, EndlessHours: 1) },
        { MEDIUM_BUNDLE, false, new Goods(10000, 0, 5, 5, 5, 3) },
        { MEDIUM_BUNDLE, true, new Goods(10000, 2, 2, 2, 2, 2) },
        { LARGE_BUNDLE, false, new Goods(16000, 0, 10, 10, 10, 6) },
        { LARGE_BUNDLE, true, new Goods(16000, 4, 4, 4, 4, 4) },
        { FAIL_OFFER, false, new Goods(2400, 0, 1, 1, 1) },
        { FAIL_OFFER, true, new Goods(1200, 1, 1, 0, 1) },
        { GOLDEN_TICKET, false, new Goods() },
    };

    /// <summary>
    /// The rows are enumerated when the test runs and not at discovery, so the runner need not
    /// serialize Goods.
    /// </summary>
    [Theory, MemberData(nameof(Grants), DisableDiscoveryEnumeration = true)]
    public void A_product_grants_its_goods_once_though_the_game_is_dropped_before_and_after(string id, bool rockets, Goods goods)
    {
        using var game = Start(rockets);
        game.StartPurchase(id).Pay();
        // The payment is made but not delivered, so dropping the game now tests a grant that has
        // to come after the next start.
        Assert.Equal(new Goods(), GainsOf(game));

        game.Drop().Restart().WaitForDelivery();
        Assert.Equal(goods, GainsOf(game));

        // This drop comes after the grant; the same totals afterwards show that it was saved and
        // is not repeated.
        game.Drop().Restart().WaitForStore();
        Assert.Equal(goods, GainsOf(game));
        Assert.Equal(id is NO_ADS or NO_ADS_BUNDLE, IsNoAdsBought());
        Assert.Equal(id is GOLDEN_TICKET, game.Find<BattlePassSystem>().IsGoldenTicketBought);
    }

    [Fact]
    public void Each_product_reports_its_coins_under_its_own_source()
    {
        (string Id, int Coins, string Source)[] sales =
        [
            (COIN_PACK_3, 10000, "iap_coin_pack_3"),
            (NO_ADS_BUNDLE, 2000, "iap_no_ads_bundle"),
            (COIN_PACK_1, 1000, "iap_coin_pack_1"),
            (COIN_PACK_2, 5000, "iap_coin_pack_2"),
            (COIN_PACK_4, 25000, "iap_coin_pack_4"),
            (COIN_PACK_5, 50000, "iap_coin_pack_5"),
            (COIN_PACK_6, 100000, "iap_coin_pack_6"),
            (SMALL_BUNDLE, 6000, "iap_small_bundle"),
            (MEDIUM_BUNDLE, 10000, "iap_medium_bundle"),
            (LARGE_BUNDLE, 16000, "iap_large_bundle"),
            (FAIL_OFFER, 2400, "iap_fail_offer"),
        ];
        using var game = TestGame.Start(new()
        {
            Level = 50,
            Coins = 200,
            AtHome = true,
            RemoteKeys = { ["rocket_booster_enabled"] = false },
        });
        var transactions = game.Record<CreateZuboTransactionEvent>();
        Array.ForEach(sales, sale => game.Buy(sale.Id));

        // The running balance grows as the sequence is enumerated, so the expected events depend
        // on the order of sales: 200 becomes 10200, then 12200, then 13200.
        var balance = 200;
        Assert.Equal(
            sales.Select(sale => new CreateZuboTransactionEvent("gold", sale.Coins, balance += sale.Coins, sale.Source)),
            transactions.Where(transaction => transaction.CurrencyName == "gold"));
    }

    [Fact]
    public void A_purchase_is_granted_before_its_completion_and_can_be_made_again()
    {
        using var game = Start();
        List<(bool, double)> completions = [];
        // The callback stores the balance at the moment it runs, so 1000 proves that the coins
        // came before it. The second purchase passes no callback, hence one completion for two
        // sales.
        game.StartPurchase(COIN_PACK_1, isBought => completions.Add((isBought, game.Coins))).ConfirmPurchase().Buy(COIN_PACK_1);

        Assert.Equal([(true, 1000)], completions);
        Assert.Equal(2000, game.Coins);
        Assert.Equal(["iap_item_tapped", "iap_item_purchased", "iap_item_tapped", "iap_item_purchased"], ReportsOf(game));
    }

    [Fact]
    public void A_saved_grant_whose_confirmation_was_lost_is_not_granted_again()
    {
        using var game = Start();
        var ledger = Path.Combine(game.DataFolder, StoreLedger.FileName);
        game.StartPurchase(MEDIUM_BUNDLE).Pay();
        // This copy of the ledger dates from before the delivery. Writing it back after the drop
        // makes the store side forget the confirmation while the saved goods stay, so the payment
        // is delivered again and must add nothing.
        var unconfirmed = File.ReadAllText(ledger);
        var gains = GainsOf(game.WaitForDelivery());

        game.Drop();
        File.WriteAllText(ledger, unconfirmed);
        Assert.Equal(gains, GainsOf(game.Restart().WaitForDelivery()));
    }

    [Fact]
    public void A_grant_that_cannot_be_saved_is_not_confirmed_and_comes_again()
    {
        using var game = Start();
        var obstacle = Path.Combine(game.DataFolder, Preferences.FileName + ".tmp");
        SaveServerDataEvent.Create().Send();
        // A directory at the path of the temporary file keeps the preferences from being written
        // there, so the grant cannot be saved until it is removed.
        Directory.CreateDirectory(obstacle);
        game.StartPurchase(COIN_PACK_1).Pay().Wait(1);
        Assert.False(game.Payments.Single().IsConfirmed);

        Directory.Delete(obstacle);
        // The payment was left unconfirmed, so the restart delivers it again; 1000 and not 2000
        // shows that the unsaved first grant did not survive.
        Assert.Equal(1000, game.Drop().Restart().WaitForDelivery().Coins);
    }

    [Fact]
    public void Cancelled_and_declined_purchases_grant_nothing_and_call_no_completion()
    {
        using var game = Start();
        game.StartPurchase(LARGE_BUNDLE, _ => Assert.Fail("completed")).CancelPurchase();
        // The failure is set only after the cancelled attempt, so the two purchases end for
        // different reasons and are reported in that order.
        game.Setup.Store.PaymentFailure = PurchaseFailureReason.PaymentDeclined;
        game.ExpectError("PaymentDeclined").StartPurchase(LARGE_BUNDLE, _ => Assert.Fail("completed")).Pay().Wait(1);

        var failures = game.Analytics.Where(report => report.Name == "iap_item_failed");
        Assert.Equal(["UserCancelled", "PaymentDeclined"], failures.Select(report => report.Parameters!.StringVals["reason"]));
        Assert.Equal(new Goods(), GainsOf(game.Restart().WaitForStore()));
        Assert.Empty(game.Payments);
    }

    [Fact]
    public void A_restore_brings_back_the_no_ads_flag_alone_and_an_owned_product_is_not_sold_twice()
    {
        using var game = Start();
        var gains = GainsOf(game.Buy(NO_ADS_BUNDLE).Buy(COIN_PACK_1));
        // Removing the flag gives the restore something to bring back, while the gains taken
        // before it show that coins and boosters are not granted again.
        Preferences.Delete(NoAdsSaveKey);

        game.ClosePopUps().Tap("HomeSettings").Tap("Restore Purchases").WaitUntil(IsNoAdsBought);
        game.ExpectError("DuplicateTransaction").StartPurchase(NO_ADS_BUNDLE).Wait(1);
        Assert.Equal(gains, GainsOf(game));
        Assert.False(game.Has<StandInSheet>());
    }

    [Fact]
    public void A_store_that_failed_to_start_refuses_at_once()
    {
        using var game = TestGame.Start(new()
        {
            Store = { StartSeconds = 5, StartFailure = InitializationFailureReason.PurchasingUnavailable },
        });
        // Six seconds outlast the five-second start, so the purchase is tried after the failure is
        // known.
        game.ExpectError("failed to initialize").Wait(6);
        AssertRefused(game.ExpectError("TryToPurchase CANT"));
    }

    [Fact]
    public void A_banned_player_is_refused_at_once()
    {
        using var game = TestGame.Start(new() { HasBackend = true });
        // The ban needs the user id, which exists once the game has started; the restart then lets
        // the game meet it.
        game.Backend.Database.Query<int>($"INSERT INTO purchase_bans VALUES ('{game.UserId}', 'Chargeback')");
        AssertRefused(game.Restart().WaitForStore().ExpectError("not eligilbe for purchase"));
    }

    private static TestGame Start(bool rockets = false) =>
        TestGame.Start(new() { Level = 50, Coins = 0, AtHome = true, RemoteKeys = { ["rocket_booster_enabled"] = rockets } });

    private static void AssertRefused(TestGame game)
    {
        // The answer starts as null, which Assert.False rejects, so the refusal has to arrive
        // during the call itself and not later.
        bool? answer = null;
        game.Purchases.TryToPurchaseFirstCoinPack(isBought => answer = isBought, "shop");
        Assert.False(answer);
        Assert.Empty(ReportsOf(game));
    }

    private static IEnumerable<string> ReportsOf(TestGame game) =>
        game.Analytics.Select(report => report.Name).Where(name => name.StartsWith("iap_item"));

    private static Goods GainsOf(TestGame game)
    {
        // The starting stock of each booster is taken off, so a fresh player counts as having
        // gained none.
        const int UsesAtFirst = 2;
        var endlessLife = game.Health.GetEndlessFileFinishRemaningTime();
        int Gained(BoosterType booster) => game.UsesOf(booster) - UsesAtFirst;

        // Rounding hides the seconds that pass between grant and reading, and the lower bound
        // turns an expired or unset endless life into 0 hours.
        return new Goods(
            (int)game.Coins, Gained(BoosterType.Rocket), Gained(BoosterType.TimeFreeze), Gained(BoosterType.Hammer),
            Gained(BoosterType.ColorVacuum), Math.Max((int)Math.Round(endlessLife.TotalHours), 0));
    }
}
