/*
 * Reuses the ad removal of NoAdProductHandler and then grants goods itself, since it does not
 * descend from GoodsProductHandler.
 */
namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Ends the ads, and adds goods that a restore does not bring a second time.</summary>
public sealed class NoAdsBundleProductHandler() : NoAdProductHandler(IAPProducts.NO_ADS_BUNDLE)
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const int COIN_COUNT = 2_000;
    public const int BOOSTER_ADD_COUNT = 5;

    public const int ROCKET_AB_COIN_COUNT = 1_000;
    public const int ROCKET_AB_ROCKET_ADD_COUNT = 2;
    public const int ROCKET_AB_TIME_FREEZE_ADD_COUNT = 2;
    public const int ROCKET_AB_HAMMER_ADD_COUNT = 2;
    public const int ROCKET_AB_VACUUM_ADD_COUNT = 2;
    #pragma warning restore CA1707

    /// <summary>
    /// Gives 1,000 coins with 2 of each of the four boosters when rockets are on, else 2,000 coins
    /// with a booster count of 5.
    /// </summary>
    public override Goods Goods => RocketBoosterEnabled
        ? new(ROCKET_AB_COIN_COUNT, ROCKET_AB_ROCKET_ADD_COUNT, ROCKET_AB_TIME_FREEZE_ADD_COUNT, ROCKET_AB_HAMMER_ADD_COUNT,
            ROCKET_AB_VACUUM_ADD_COUNT)
        : Goods.WithoutRockets(COIN_COUNT, BOOSTER_ADD_COUNT);

    public override void OnProcessPurchase(Purchase purchase)
    {
        base.OnProcessPurchase(purchase);
        // The base call above runs for a restore too; only the goods are held back, or each
        // restore would add them again.
        if (!purchase.IsRestored)
        {
            Goods.Grant("iap_no_ads_bundle");
        }
    }
}
