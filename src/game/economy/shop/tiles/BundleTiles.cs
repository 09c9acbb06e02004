/*
 * Defines the three bundle tiles, which differ in product, colours, picture, tag and number of
 * flying coins. The amounts shown come from the product's Goods, through BuildBanner and
 * BuildExtras, so none are written here.
 */
namespace ZuboGames.Game.Shop;

/// <summary>Coins and an hour of endless life.</summary>
public sealed class ShopItemUI_SmallBundle() : ShopItemUI(IAPProducts.SMALL_BUNDLE)
{
    /// <summary>
    /// Only the number of icons that fly, not the coins granted.
    /// </summary>
    protected override int FlyingCoins => 10;

    protected override void Build() =>
        BuildBanner("Small Bundle", Hue.Teal, Art.SmallBundle, BuildExtras().Add(Kit.Text("Endless lives", Theme.CardBody)));
}

/// <summary>Coins, boosters and endless life.</summary>
public sealed class ShopItemUI_MediumBundle() : ShopItemUI(IAPProducts.MEDIUM_BUNDLE)
{
    protected override int FlyingCoins => 20;

    protected override void Build()
    {
        // Comes before the tag, which is then added over the finished banner.
        BuildBanner("Medium Bundle", Hue.Blue, Art.MediumBundle, BuildExtras());
        AddTag("Popular");
    }
}

/// <summary>The most of everything.</summary>
public sealed class ShopItemUI_LargeBundle() : ShopItemUI(IAPProducts.LARGE_BUNDLE)
{
    protected override int FlyingCoins => 25;

    protected override void Build()
    {
        BuildBanner("Large Bundle", Hue.Purple, Art.LargeBundle, BuildExtras());
        AddTag("Best Value");
    }
}
