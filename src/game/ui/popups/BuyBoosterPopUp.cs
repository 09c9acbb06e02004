namespace ZuboGames.Game.PopUps;

/// <summary>Sells a pack of one in-level booster.</summary>
public sealed class BuyBoosterPopUp() : BoosterOfferPopUp(BoosterInfo.Of(OpenBoosterType).Offer, "booster")
{
    private static readonly PerRun<BoosterType> Opened = new();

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

    protected override void Buy()
    {
        CurrencySystem.Gold.Transact(-GetBoosterPrice(), isInstant: false, Source);
        BoosterPurchasedEvent
            .Create(OpenBoosterType, GetBoosterBuyAmount(), Picture, delay: 0, randomPos: false, Source).Send();
        OnBackgroundTap();
    }

    protected override void QueueAgain() => PopUps.AddQueue<BuyBoosterPopUp>();
}
