namespace ZuboGames.Game.Shop;

/// <summary>Coins, boosters and endless life.</summary>
public sealed class ShopItemUI_MediumBundle() : ShopItemUI(IAPProducts.MEDIUM_BUNDLE)
{
    protected override int FlyingCoins => 20;

    protected override void Build()
    {
        BuildBanner("Medium Bundle", Hue.Blue, Art.MediumBundle, BuildExtras());
        AddTag("Popular");
    }

    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseMediumBundle);
}
