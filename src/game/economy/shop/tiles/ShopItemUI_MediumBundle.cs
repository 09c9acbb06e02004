/*
 * Offers MEDIUM_BUNDLE under a blue banner; the product given to the base constructor and the
 * purchase passed to Buy name the same bundle and have to stay matched.
 */
namespace ZuboGames.Game.Shop;

#pragma warning disable CA1707 // The game's rules give this name.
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
#pragma warning restore CA1707
