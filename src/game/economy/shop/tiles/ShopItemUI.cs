namespace ZuboGames.Game.Shop;

/// <summary>The tile of one product: it shows, with the store's price, while the offer makes sense.</summary>
public abstract partial class ShopItemUI(string productId) : ListeningView
{
    protected const string Source = "shop";

    protected static InAppPurchaseSystem Purchases => Zubo.GetSystem<InAppPurchaseSystem>();

    protected Goods Goods => IAPProducts.Of(productId).CurrentGoods();

    protected virtual bool IsOffered => true;

    /// <summary>How many coins fly to the counter after a purchase.</summary>
    protected virtual int FlyingCoins => 0;

    /// <summary>Brings the tile up to date. It may be called at any time, also while the tile is hidden.</summary>
    public void Initialize()
    {
        Node.SetActive(IsOffered);
        if (Purchases.TryGetProductMeta(productId, out var metaData))
        {
            _buyButton.Label.Text = metaData.LocalizedPriceString;
        }
    }

    protected virtual void BuyButtonClick() => Buy();

    /// <summary>Starts the purchase. What follows it holds nothing of the tile, which may be destroyed by then.</summary>
    protected void Buy(Action? onBought = null)
    {
        var flight = new GoodsFlight(Goods, FlyingCoins, Root.WorldCorners());
        Purchases.TryToPurchase(productId, isBought =>
        {
            if (isBought)
            {
                flight.Play();
                onBought?.Invoke();
            }
        }, Source);
    }

    private void OnBuyClicked()
    {
        BuyButtonClick();
        PlaySoundEvent.Create(SoundType.ButtonClick);
    }
}
