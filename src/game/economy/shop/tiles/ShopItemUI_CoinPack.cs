/*
 * Defines the six coin tiles over one shared base. The pack number sets the title, the picture and
 * the flying coins, while the product ID sets the price and the coin amount.
 */
namespace ZuboGames.Game.Shop;

/// <summary>One of the six packs of plain coins.</summary>
/// <param name="number">1 for the smallest.</param>
public abstract class CoinPackShopItemUI(string productId, int number) : ShopItemUI(productId)
{
    private const int FlyingCoinsPerStep = 5;

    /// <summary>
    /// Pack 1 sends 5 icons and pack 6 sends 30.
    /// </summary>
    protected override int FlyingCoins => FlyingCoinsPerStep * number;

    /// <summary>
    /// Pack numbers start at 1 and the list at 0, so pack 6 takes the picture at index 5; a seventh
    /// pack would need a seventh picture.
    /// </summary>
    protected override void Build() => BuildUpright($"Coin Pack {number}", Art.CoinPacks[number - 1]);
}

#pragma warning disable CA1707 // The game's rules give these names.
public sealed class ShopItemUI_CoinPack_1() : CoinPackShopItemUI(IAPProducts.COIN_PACK_1, 1)
{
    /// <summary>
    /// The method passed here starts the purchase, separately from the product ID above, so both
    /// must name the same pack.
    /// </summary>
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseFirstCoinPack);
}

public sealed class ShopItemUI_CoinPack_2() : CoinPackShopItemUI(IAPProducts.COIN_PACK_2, 2)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseSecondCoinPack);
}

public sealed class ShopItemUI_CoinPack_3() : CoinPackShopItemUI(IAPProducts.COIN_PACK_3, 3)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseThirdCoinPack);
}

public sealed class ShopItemUI_CoinPack_4() : CoinPackShopItemUI(IAPProducts.COIN_PACK_4, 4)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseFourthCoinPack);
}

public sealed class ShopItemUI_CoinPack_5() : CoinPackShopItemUI(IAPProducts.COIN_PACK_5, 5)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseFifthCoinPack);
}

public sealed class ShopItemUI_CoinPack_6() : CoinPackShopItemUI(IAPProducts.COIN_PACK_6, 6)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseSixthCoinPack);
}
#pragma warning restore CA1707
