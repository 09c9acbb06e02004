namespace ZuboGames.Game.Shop;

/// <summary>The tile of one product: it shows, with the store's price, while the offer makes sense.</summary>
public abstract partial class ShopItemUI(string productId) : ListeningView
{
    protected const string Source = "shop";

    protected static InAppPurchaseSystem Purchases => Zubo.GetSystem<InAppPurchaseSystem>();

    protected Goods Goods => IAPProducts.Of(productId).ProductHandler.Goods;

    protected virtual bool IsOffered => true;

    /// <summary>How many coins fly to the counter after a purchase.</summary>
    protected virtual int FlyingCoins => 0;

    /// <summary>Brings the tile up to date. It may be called at any time, also while the tile is hidden.</summary>
    public void Initialize()
    {
        if (CheckShowStatu() && Purchases.TryGetProductMeta(productId, out var metaData))
        {
            SetMetaData(metaData);
        }
    }

    /// <summary>Shows the tile if it is offered and hides it if not, and says which.</summary>
    protected bool CheckShowStatu()
    {
        Node.SetActive(IsOffered);
        return IsOffered;
    }

    protected abstract void BuyButtonClick();

    /// <summary>Starts the purchase. What follows it holds nothing of the tile, which may be destroyed by then.</summary>
    protected void Buy(Action<Action<bool>, string> tryToPurchase, Action? onBought = null)
    {
        var flight = new GoodsFlight(Goods, FlyingCoins, Root.WorldCorners());
        tryToPurchase(isBought =>
        {
            if (isBought)
            {
                flight.Play();
                onBought?.Invoke();
            }
        }, Source);
    }

    private void SetMetaData(IAPProductMetaData metaData) => _buyButton.Label.Text = metaData.LocalizedPriceString;

    private void OnBuyClicked()
    {
        BuyButtonClick();
        PlaySoundEvent.Create(SoundType.ButtonClick);
    }
}
