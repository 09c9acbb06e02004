namespace ZuboGames.Game.PopUps;

/// <summary>Sells a pack of one in-level booster for coins.</summary>
public sealed class BuyBoosterPopUp : BasePopUp, IPausesGame
{
    private const string Source = "booster_purchased";

    private static readonly PerRun<BoosterType> Opened = new();

    private BoosterOffer _offer = null!;

    /// <summary>The boosters that can be used inside a level.</summary>
    public enum BoosterType
    {
        Hammer,
        Minimizer,
        ColorVacuum,
        TimeFreeze,
        Rocket,
    }

    /// <summary>The booster to sell.</summary>
    public static BoosterType OpenBoosterType { get => Opened.Value; set => Opened.Value = value; }

    private static BoosterInfo Booster => BoosterInfo.Of(OpenBoosterType);

    public static int GetBoosterPrice() => Booster.Cost;

    public static int GetBoosterBuyAmount() => Booster.BuyAmount;

    public static string GetBoosterNameForEvent() => Booster.ItemName;

    protected override RectNode BuildPanel()
    {
        _offer = new BoosterOffer(Booster.Icon, Booster.Description, GetBoosterBuyAmount(), GetBoosterPrice(), OnBuyClick);
        return Kit.Dialog(Booster.Title, OnBackgroundTap, _offer.ToColumn());
    }

    private static void Report(string eventName) =>
        ZuboEventSentEvent.Create(eventName, ZuboEvent.Params.New().Set("item_name", GetBoosterNameForEvent())).Send();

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
        Report("booster_purchased");
        CurrencySystem.Gold.Transact(-GetBoosterPrice(), isInstant: false, Source);
        BoosterPurchasedEvent
            .Create(OpenBoosterType, GetBoosterBuyAmount(), _offer.Picture.WorldCorners(), delay: 0, randomPos: false, Source)
            .Send();
        OnBackgroundTap();
    }

    private void SendToShop()
    {
        Report("booster_cantafford");
        OnBackgroundTap();
        InGameShopPopUp.Queue();
        PopUps.AddQueue<BuyBoosterPopUp>();
    }
}
