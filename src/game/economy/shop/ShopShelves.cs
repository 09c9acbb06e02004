namespace ZuboGames.Game.Shop;

/// <summary>The whole shop under its awning, as the tab and the pop-up both show it.</summary>
public sealed class ShopShelves(string source) : Storefront(source)
{
    private const float Tuck = 8;
    private const float AwningHeight = 96;
    private const float AwningWidth = 1080;

    /// <summary>Enough lengths of awning to span the widest window.</summary>
    private const int AwningLengths = 5;

    /// <summary>The shelves on a page, as wide as the window and tucked under the page's band.</summary>
    /// <param name="foot">The height left free at the bottom.</param>
    public Page OnPage(string title, Action? onClose, float foot = 0)
    {
        var page = Kit.Page(title, onClose);
        page.Backdrop.Add(RectNode.Of(this).Stretched(new Edges(Top: Page.HeaderHeight - Tuck, Bottom: foot - Tuck)));
        return page;
    }

    protected override void Build()
    {
        var shelves = StackGroup.Column(
            40,
            Kit.Box(0, AwningHeight - 24),
            Stock(new ShopItemUI_GoldenTicket()),
            Stock(new ShopItemUI_NoAdsBundle()),
            Stock(new ShopItemUI_NoAds()),
            Heading("Bundles", Hue.Pink),
            Stock(new ShopItemUI_SmallBundle()),
            Stock(new ShopItemUI_MediumBundle()),
            Stock(new ShopItemUI_LargeBundle()),
            Heading("Coins", Hue.Orange),
            Kit.Grid(columns: 3, ShopItemUI.UprightSize, ShopItemUI_CoinPack.All().Select(Stock)),
            Kit.Box(0, Theme.Gap));
        var awning = Enumerable.Range(0, AwningLengths).Select(_ => new Image(Art.Awning).Sized(AwningWidth, AwningHeight));
        Root.Add(new ScrollView(Axis.Vertical, shelves).Stretched(), StackGroup.Row(0, awning).Docked(Anchor.Top));
    }

    private static Ribbon Heading(string text, Hue hue) => Kit.Ribbon(text, hue).Sized(520, 124);
}
