namespace ZuboGames.Game.Shop;

/// <summary>The shop for a player who is short of coins. It closes as soon as a purchase starts.</summary>
public sealed class InGameShopPopUp : BasePopUp, IPausesGame
{
    public static void Queue() => PopUps.AddQueue<InGameShopPopUp>();

    protected override RectNode BuildPanel()
    {
        var page = Kit.Page("Shop", OnBackgroundTap, RectNode.Of(new ShopShelves("in_game_shop", leadsWithCoins: true)));
        page.Header.Add(RectNode.Of(new CurrencyPanelHandler(width: 290)).Docked(Anchor.Left, Theme.Margin, 8));
        return page;
    }

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        Panel.LocalScale = Vector3.One;
        Listen<TryToPurchaseEvent>(OnTryToPurchase);
    }

    protected override IEnumerator AppearProgress()
    {
        yield return null;
    }

    private void OnTryToPurchase(TryToPurchaseEvent _)
    {
        if (PopUps.Current == this)
        {
            OnBackgroundTap();
        }
    }
}
