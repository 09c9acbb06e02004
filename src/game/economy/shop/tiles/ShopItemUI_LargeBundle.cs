/*
 * Binds LARGE_BUNDLE to a purple banner filled by BuildExtras, and on a click hands Buy the
 * matching purchase method uncalled; product and method must be changed together.
 */
namespace ZuboGames.Game.Shop;

#pragma warning disable CA1707 // The game's rules give this name.
/// <summary>The most of everything.</summary>
public sealed class ShopItemUI_LargeBundle() : ShopItemUI(IAPProducts.LARGE_BUNDLE)
{
    protected override int FlyingCoins => 25;

    protected override void Build()
    {
        BuildBanner("Large Bundle", Hue.Purple, Art.LargeBundle, BuildExtras());
        AddTag("Best Value");
    }

    protected override void BuyButtonClick() => Buy(Purchases.TryToPurchaseLargeBundle);
}
#pragma warning restore CA1707
