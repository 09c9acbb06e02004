namespace ZuboGames.Game.Shop;

/// <summary>The offers under the failed window, which take turns in a carousel.</summary>
public sealed class GameFailedWindowShop(GameFailedWindow window) : Storefront("fail_window")
{
    protected override void Build()
    {
        var carousel = RectNode.Of(new AutoScrollLoop(ShopItemUI.BannerSize, [Stock(new ShopItemUI_FailOffer(window))]));
        Root.Sized(carousel.Width, carousel.Height).Add(carousel);
    }
}
