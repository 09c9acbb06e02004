namespace ZuboGames.Game.Shop;

/// <summary>Coins and an hour of endless life.</summary>
public sealed class ShopItemUI_SmallBundle() : ShopItemUI(IAPProducts.SMALL_BUNDLE)
{
    protected override int FlyingCoins => 10;

    protected override void Build() =>
        BuildBanner("Small Bundle", Hue.Teal, Art.SmallBundle, BuildExtras().Add(Kit.Text("Endless lives", Theme.CardBody)));

    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseSmallBundle);
}
