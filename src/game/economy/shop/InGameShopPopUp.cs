namespace ZuboGames.Game.Shop;

/// <summary>The shop for a player who is short of coins. It closes once a purchase started from it has been bought.</summary>
/// <remarks>
/// It stays under the store's sheet until then, so that the player who cancels is still in the shop, and the player who
/// buys goes back to what sent them shopping.
/// </remarks>
public sealed class InGameShopPopUp : BasePopUp, IPausesGame
{
    private readonly HashSet<string> _started = [];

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
        Listen<PurchasedEvent>(OnPurchased);
    }

    protected override IEnumerator AppearProgress()
    {
        yield return null;
    }

    private void OnTryToPurchase(TryToPurchaseEvent purchase)
    {
        if (PopUps.Current == this)
        {
            _started.Add(purchase.ProductID);
        }
    }

    private void OnPurchased(PurchasedEvent purchase)
    {
        if (PopUps.Current == this && _started.Contains(purchase.ProductID))
        {
            OnBackgroundTap();
        }
    }
}
