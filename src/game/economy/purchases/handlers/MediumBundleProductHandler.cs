/*
 * Holds the amounts for this bundle and builds its goods from them on request, for the tile and
 * the grant alike.
 */
namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Grants coins, boosters and endless life.</summary>
public sealed class MediumBundleProductHandler() : GoodsProductHandler(IAPProducts.MEDIUM_BUNDLE, "iap_medium_bundle")
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const int COIN_COUNT = 10_000;
    public const int BOOSTER_ADD_COUNT = 5;
    public const int INFINITE_LIFE_ADD_HOURS = 3;

    public const int ROCKET_AB_ROCKET_ADD_COUNT = 2;
    public const int ROCKET_AB_TIME_FREEZE_ADD_COUNT = 2;
    public const int ROCKET_AB_HAMMER_ADD_COUNT = 2;
    public const int ROCKET_AB_VACUUM_ADD_COUNT = 2;
    public const int ROCKET_AB_INFINITE_LIFE_ADD_HOURS = 2;
    #pragma warning restore CA1707

    /// <summary>
    /// The setting is read on each access, so the goods follow its value at that moment: 10,000
    /// coins with 2 of each booster and 2 hours, or with a booster count of 5 and 3 hours.
    /// </summary>
    public override Goods Goods => RocketBoosterEnabled
        ? new(COIN_COUNT, ROCKET_AB_ROCKET_ADD_COUNT, ROCKET_AB_TIME_FREEZE_ADD_COUNT, ROCKET_AB_HAMMER_ADD_COUNT,
            ROCKET_AB_VACUUM_ADD_COUNT, ROCKET_AB_INFINITE_LIFE_ADD_HOURS)
        : Goods.WithoutRockets(COIN_COUNT, BOOSTER_ADD_COUNT, INFINITE_LIFE_ADD_HOURS);
}
