namespace ZuboGames.Game.Shop;

/// <summary>One of the six packs of plain coins.</summary>
/// <param name="number">1 for the smallest.</param>
public abstract class ShopItemUI_CoinPack(string productId, int number) : ShopItemUI(productId)
{
    private const int FlyingCoinsPerStep = 5;

    protected override int FlyingCoins => FlyingCoinsPerStep * number;

    protected override void Build() => BuildUpright($"Coin Pack {number}", Art.CoinPacks[number - 1]);
}

public sealed class ShopItemUI_CoinPack_1() : ShopItemUI_CoinPack(IAPProducts.COIN_PACK_1, 1)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseFirstCoinPack);
}

public sealed class ShopItemUI_CoinPack_2() : ShopItemUI_CoinPack(IAPProducts.COIN_PACK_2, 2)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseSecondCoinPack);
}

public sealed class ShopItemUI_CoinPack_3() : ShopItemUI_CoinPack(IAPProducts.COIN_PACK_3, 3)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseThirdCoinPack);
}

public sealed class ShopItemUI_CoinPack_4() : ShopItemUI_CoinPack(IAPProducts.COIN_PACK_4, 4)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseFourthCoinPack);
}

public sealed class ShopItemUI_CoinPack_5() : ShopItemUI_CoinPack(IAPProducts.COIN_PACK_5, 5)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseFifthCoinPack);
}

public sealed class ShopItemUI_CoinPack_6() : ShopItemUI_CoinPack(IAPProducts.COIN_PACK_6, 6)
{
    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseSixthCoinPack);
}
