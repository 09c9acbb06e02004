/*
 * Takes pictures of the shop from the home screen and from within a lost level. Both scripts start
 * through one helper, so they share the level, the coins and the save, and differ in where they
 * begin and whether rockets are enabled. The store is awaited before any script goes on, since the
 * scripts tap prices and buy.
 */
namespace PrismPush.DevKit;

/// <summary>The shop in all its places, and the store's sheet.</summary>
internal static class ShopShots
{
    private const int Level = 46;

    [Shot("shop-tab", "shop-bundles", "shop-coins", "shop-sheet", "shop-bought", "shop-no-ads")]
    public static void Tab(ShotCamera camera)
    {
        using var game = Start(atHome: true, hasRockets: false);
        camera.Take("shop-tab", game.ClosePopUps().Tap("ShopTab").Wait(1));
        camera.Take("shop-bundles", game.ScrollTo("Medium Bundle").Wait(1));
        // The wheel turns at the place where Medium Bundle now stands, so the scroll before it has
        // to have brought that row into view.
        camera.Take("shop-coins", game.Wheel(game.Locate("Medium Bundle"), notches: -20).Wait(1));
        camera.Take("shop-sheet", game.Tap("Coin Pack 5/Price").Wait(1));
        camera.Take("shop-bought", game.ConfirmPurchase().Wait(0.6f));
        // The wait lets the purchase shown in shop-bought play out before the tab is changed.
        camera.Take("shop-no-ads", game.Wait(2).Tap("HomeTab").Tap("NoAdsButton").Wait(1));
    }

    [Shot("shop-fail-offer", "shop-fail-ticket", "shop-in-game", "shop-in-game-bundles")]
    public static void InLevel(ShotCamera camera)
    {
        using var game = Start(atHome: false, hasRockets: true);
        camera.Take("shop-fail-offer", game.LoseLevel().Wait(3));
        // One loss gives both pictures: the offer after a wait of 3, and the ticket after 3 more,
        // with no tap between them.
        camera.Take("shop-fail-ticket", game.Wait(3));
        camera.Take("shop-in-game", game.Tap("Continue").Wait(1));
        camera.Take("shop-in-game-bundles", game.ScrollTo("Medium Bundle").Wait(1));
    }

    private static TestGame Start(bool atHome, bool hasRockets) => TestGame.Start(new()
    {
        Level = Level,
        Coins = 320,
        AtHome = atHome,
        Save = { [InAppPurchaseSystem.FirstInterstitialKey] = 1 },
        RemoteKeys = { ["rocket_booster_enabled"] = hasRockets },
    }).WaitForStore();
}
