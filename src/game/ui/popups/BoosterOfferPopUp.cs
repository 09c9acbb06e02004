namespace ZuboGames.Game.PopUps;

/// <summary>Sells a pack of boosters. A player who is short of coins is sent to the shop, and then back here.</summary>
/// <param name="eventPrefix">What its analytics events begin with.</param>
public abstract partial class BoosterOfferPopUp(BoosterOffer offer, string eventPrefix) : BasePopUp, IPausesGame
{
    /// <summary>Names a purchase, in its event and in its transactions.</summary>
    protected string Source => $"{eventPrefix}_purchased";

    private bool CanAfford => CurrencySystem.Gold.Currency >= GetBoosterPrice();

    public int GetBoosterPrice() => offer.Cost;

    public int GetBoosterBuyAmount() => offer.Amount;

    public string GetBoosterNameForEvent() => offer.ItemName;

    /// <summary>Takes the coins, grants the pack and closes.</summary>
    protected abstract void Buy();

    protected abstract void QueueAgain();

    protected virtual void OnCloseClick() => OnBackgroundTap();

    protected sealed override void Dismiss() => OnCloseClick();

    protected override void OnUpdate() => ShowPrice(CanAfford);

    private void OnBuyClick()
    {
        if (CanAfford)
        {
            Report(Source);
            Buy();
            return;
        }

        Report($"{eventPrefix}_cantafford");
        OnBackgroundTap();
        InGameShopPopUp.Queue();
        QueueAgain();
    }

    private void Report(string eventName) =>
        ZuboEventSentEvent.Create(eventName, ZuboEvent.Params.New().Set("item_name", GetBoosterNameForEvent())).Send();
}
