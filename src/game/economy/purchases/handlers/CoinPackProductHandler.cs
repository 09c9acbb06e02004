/*
 * Fixes the id, analytics source and coin amount of each pack through constructor arguments alone.
 * When a purchase is processed, the sealed OnProcessPurchase inherited from GoodsProductHandler
 * reads Goods and grants it under that source, so a pack needs no grant code.
 */
namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Grants one of the six packs of plain coins.</summary>
public abstract class CoinPackProductHandler(string productId, string source, int coins) : GoodsProductHandler(productId, source)
{
    /// <summary>
    /// RocketBoosterEnabled plays no part, so the amount stays the constructor's.
    /// </summary>
    public override Goods Goods => new(coins);
}

public sealed class FirstCoinPackProductHandler() : CoinPackProductHandler(IAPProducts.COIN_PACK_1, "iap_coin_pack_1", 1_000);

public sealed class SecondCoinPackProductHandler() : CoinPackProductHandler(IAPProducts.COIN_PACK_2, "iap_coin_pack_2", 5_000);

public sealed class ThirdCoinPackProductHandler() : CoinPackProductHandler(IAPProducts.COIN_PACK_3, "iap_coin_pack_3", 10_000);

public sealed class FourthCoinPackProductHandler() : CoinPackProductHandler(IAPProducts.COIN_PACK_4, "iap_coin_pack_4", 25_000);

public sealed class FifthCoinPackProductHandler() : CoinPackProductHandler(IAPProducts.COIN_PACK_5, "iap_coin_pack_5", 50_000);

public sealed class SixthCoinPackProductHandler() : CoinPackProductHandler(IAPProducts.COIN_PACK_6, "iap_coin_pack_6", 100_000);
