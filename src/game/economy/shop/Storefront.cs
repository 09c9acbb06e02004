namespace ZuboGames.Game.Shop;

/// <summary>A set of tiles, brought up to date whenever it is shown and once more if the store is ready only later.</summary>
/// <param name="source">What analytics is told that the player opened.</param>
public abstract class Storefront(string source) : View
{
    private readonly List<ShopItemUI> _shopItemUIs = [];

    /// <summary>Makes the rectangle of a tile, and takes the tile into this storefront's care.</summary>
    protected RectNode Stock(ShopItemUI tile)
    {
        _shopItemUIs.Add(tile);
        return RectNode.Of(tile);
    }

    protected override void OnEnable()
    {
        ZuboEventSentEvent.Create("iap_store_opened", ZuboEvent.Params.New().Set("source", source)).Send();
        StartRoutine(InitializeTiles());
    }

    private IEnumerator InitializeTiles()
    {
        var purchases = Zubo.GetSystem<InAppPurchaseSystem>();
        _shopItemUIs.ForEach(tile => tile.Initialize());
        if (!purchases.CanMakePurchase)
        {
            yield return Wait.Until(() => purchases.CanMakePurchase);
            _shopItemUIs.ForEach(tile => tile.Initialize());
        }
    }
}
