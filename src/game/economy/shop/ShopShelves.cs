namespace ZuboGames.Game.Shop;

/// <summary>The whole shop under its awning, as the body of a page.</summary>
/// <param name="leadsWithCoins">Puts the coins on top, for a player who came for them.</param>
public sealed class ShopShelves(string source, bool leadsWithCoins = false) : Storefront(source)
{
    /// <summary>How far the shelves reach under the page's band.</summary>
    private const float Tuck = 8;
    private const float ShelfGap = 40;
    private const float AwningHeight = 96;

    /// <summary>Enough lengths of awning to span a very wide window.</summary>
    private const int AwningLengths = 7;

    protected override void Build()
    {
        RectNode[] offers =
            [Stock(new ShopItemUI_GoldenTicket()), Stock(new ShopItemUI_NoAdsBundle()), Stock(new ShopItemUI_NoAds())];
        RectNode[] bundles =
        [
            Heading("Bundles", Hue.Pink),
            Stock(new ShopItemUI_SmallBundle()),
            Stock(new ShopItemUI_MediumBundle()),
            Stock(new ShopItemUI_LargeBundle()),
        ];
        ShopItemUI[] packs =
        [
            new ShopItemUI_CoinPack_1(), new ShopItemUI_CoinPack_2(), new ShopItemUI_CoinPack_3(),
            new ShopItemUI_CoinPack_4(), new ShopItemUI_CoinPack_5(), new ShopItemUI_CoinPack_6(),
        ];
        RectNode[] coins = [Heading("Coins", Hue.Orange), Kit.Grid(columns: 3, ShopItemUI.UprightSize, packs.Select(Stock))];

        RectNode[] rows = leadsWithCoins ? [.. coins, .. bundles, .. offers] : [.. offers, .. bundles, .. coins];
        var shelves = StackGroup.Column(ShelfGap, rows);
        shelves.Padding = new Edges(Top: AwningHeight + Theme.SmallGap, Bottom: 2 * ShelfGap);
        Root.Stretched(new Edges(Top: -Tuck))
            .Add(new ScrollView(Axis.Vertical, shelves).Stretched(), Awning().Docked(Anchor.Top));
    }

    private static Ribbon Heading(string text, Hue hue) => Kit.Ribbon(text, hue).Sized(520, 124);

    private static StackGroup Awning() => StackGroup.Row(
        spacing: 0,
        Enumerable.Range(0, AwningLengths).Select(_ => new Image(Art.Awning).Sized(Screen.ReferenceSize.X, AwningHeight)));
}
