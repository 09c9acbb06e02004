namespace ZuboGames.Game.Boosters;

/// <summary>Sells a pack of one pre-booster for coins, and then returns to the pop-up that opened it.</summary>
public sealed class BuyPreBoosterPopUp : BasePopUp, IPausesGame
{
    private const string Source = "pre_booster_purchased";

    private static readonly PerRun<(ButlerSystem.BoosterType Kind, bool IsForRetry)> Request = new();

    private BoosterOffer _offer = null!;

    // Without the retry pop-up, the player would be left on a level that has ended.
    protected override bool ClosesOnBackgroundTap => !Request.Value.IsForRetry;

    private static PreBoosterInfo Booster => PreBoosterInfo.Of(Request.Value.Kind);

    public static void Queue(ButlerSystem.BoosterType kind, bool isForRetry)
    {
        Request.Value = (kind, isForRetry);
        PopUps.AddQueue<BuyPreBoosterPopUp>();
    }

    protected override RectNode BuildPanel()
    {
        _offer = new BoosterOffer(Booster.Icon, Booster.Description, Booster.BuyCount, Booster.BuyCost, OnBuyClick);
        return Kit.Dialog(Booster.Title, ReturnToOpener, _offer.ToColumn());
    }

    private static void Report(string eventName) =>
        ZuboEventSentEvent.Create(eventName, ZuboEvent.Params.New().Set("item_name", Booster.ItemName)).Send();

    private void OnBuyClick()
    {
        if (_offer.CanAfford)
        {
            Buy();
        }
        else
        {
            SendToShop();
        }
    }

    private void Buy()
    {
        Report("pre_booster_purchased");
        CurrencySystem.Gold.Transact(-Booster.BuyCost, isInstant: true, Source);
        PreBoosterPurchasedEvent
            .Create(Booster.Kind, Booster.BuyCount, _offer.Price.WorldCorners(), Source, shouldWaitPopUpsClosed: false).Send();
        ReturnToOpener();
        SaveServerDataEvent.Create().Send();
    }

    private void SendToShop()
    {
        Report("pre_booster_cantafford");
        OnBackgroundTap();
        InGameShopPopUp.Queue();
        PopUps.AddQueue<BuyPreBoosterPopUp>();
    }

    private void ReturnToOpener()
    {
        OnBackgroundTap();
        if (Request.Value.IsForRetry)
        {
            PopUps.AddQueue<RetryPopUp>();
        }
        else
        {
            ButlerSystem.Current.QueueLevelStartPopUp();
        }
    }
}
