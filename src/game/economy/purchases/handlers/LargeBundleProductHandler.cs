/*
 * Describes the goods of this bundle, in one of two mixes picked by the remote rocket setting, and
 * leaves the granting to the inherited OnProcessPurchase.
 */
namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Grants the most of everything.</summary>
public sealed class LargeBundleProductHandler() : GoodsProductHandler(IAPProducts.LARGE_BUNDLE, "iap_large_bundle")
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const int COIN_COUNT = 16_000;
    public const int BOOSTER_ADD_COUNT = 10;
    public const int INFINITE_LIFE_ADD_HOURS = 6;

    public const int ROCKET_AB_ROCKET_ADD_COUNT = 4;
    public const int ROCKET_AB_TIME_FREEZE_ADD_COUNT = 4;
    public const int ROCKET_AB_HAMMER_ADD_COUNT = 4;
    public const int ROCKET_AB_VACUUM_ADD_COUNT = 4;
    public const int ROCKET_AB_INFINITE_LIFE_ADD_HOURS = 4;
    #pragma warning restore CA1707

    /// <summary>
    /// Coins stay at 16,000 either way. With rockets on, each of the four boosters comes to 4 and
    /// endless life to 4 hours; otherwise the booster count is 10 with 6 hours.
    /// </summary>
    public override Goods Goods => RocketBoosterEnabled
        ? new(COIN_COUNT, ROCKET_AB_ROCKET_ADD_COUNT, ROCKET_AB_TIME_FREEZE_ADD_COUNT, ROCKET_AB_HAMMER_ADD_COUNT,
            ROCKET_AB_VACUUM_ADD_COUNT, ROCKET_AB_INFINITE_LIFE_ADD_HOURS)
        : Goods.WithoutRockets(COIN_COUNT, BOOSTER_ADD_COUNT, INFINITE_LIFE_ADD_HOURS);
}
