/*
 * Chooses between two sets of goods by the remote rocket setting; the inherited OnProcessPurchase
 * reads the chosen set and grants it.
 */
namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Grants the goods of the failed window's offer; its tile adds the continue.</summary>
public sealed class FailOfferProductHandler() : GoodsProductHandler(IAPProducts.FAIL_OFFER, "iap_fail_offer")
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const int COIN_COUNT = 2_400;
    public const int BOOSTER_ADD_COUNT = 1;

    public const int ROCKET_AB_COIN_COUNT = 1_200;
    public const int ROCKET_AB_ROCKET_ADD_COUNT = 1;
    public const int ROCKET_AB_TIME_FREEZE_ADD_COUNT = 1;
    /// <summary>
    /// Zero keeps the hammer out while holding its place in the argument order: 1,200 coins, 1
    /// rocket, 1 time freeze, 0 hammers, 1 vacuum.
    /// </summary>
    public const int ROCKET_AB_HAMMER_ADD_COUNT = 0;
    public const int ROCKET_AB_VACUUM_ADD_COUNT = 1;
    #pragma warning restore CA1707

    public override Goods Goods => RocketBoosterEnabled
        ? new(ROCKET_AB_COIN_COUNT, ROCKET_AB_ROCKET_ADD_COUNT, ROCKET_AB_TIME_FREEZE_ADD_COUNT, ROCKET_AB_HAMMER_ADD_COUNT,
            ROCKET_AB_VACUUM_ADD_COUNT)
        : Goods.WithoutRockets(COIN_COUNT, BOOSTER_ADD_COUNT);
}
