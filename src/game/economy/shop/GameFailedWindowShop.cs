namespace ZuboGames.Game.Shop;

/// <summary>The offers under the failed window, which take turns in a carousel.</summary>
public sealed class GameFailedWindowShop(GameFailedWindow window) : Storefront("fail_window")
{
    protected override void Build()
    {
        RectNode[] offers = [Stock(new ShopItemUI_FailOffer(window)), Stock(new ShopItemUI_FailOffer_GoldenTicket())];
        var carousel = RectNode.Of(new AutoScrollLoop(ShopItemUI.BannerSize, offers));
        Root.Sized(carousel.Width, carousel.Height).Add(carousel);
    }
}
