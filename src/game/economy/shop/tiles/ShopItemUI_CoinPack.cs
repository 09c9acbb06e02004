namespace ZuboGames.Game.Shop;

/// <summary>One of the six packs of plain coins.</summary>
/// <param name="rank">0 for the smallest.</param>
public sealed class ShopItemUI_CoinPack(int rank) : ShopItemUI(Products[rank])
{
    private const int FlyingCoinsPerRank = 5;

    private static readonly string[] Products =
    [
        IAPProducts.COIN_PACK_1, IAPProducts.COIN_PACK_2, IAPProducts.COIN_PACK_3,
        IAPProducts.COIN_PACK_4, IAPProducts.COIN_PACK_5, IAPProducts.COIN_PACK_6,
    ];

    protected override int FlyingCoins => FlyingCoinsPerRank * (rank + 1);

    public static ShopItemUI[] All() => [.. Products.Select((_, rank) => new ShopItemUI_CoinPack(rank))];

    protected override void Build() => BuildUpright($"Coin Pack {rank + 1}", Art.CoinPacks[rank]);
}
