/*
 * Takes a request for one kind of pre-booster, offers its pack, and on closing queues a pop-up
 * that suits the opener. Queue stores the request for the whole class, and the constructor, the
 * purchase and the return path all read it from there. A second request therefore replaces the
 * first, even for a pop-up already waiting.
 */
namespace ZuboGames.Game.Boosters;

/// <summary>Sells a pack of one pre-booster, and then returns to the pop-up that opened it.</summary>
public sealed class BuyPreBoosterPopUp() : BoosterOfferPopUp(PreBoosterInfo.Of(OpenBoosterType).Offer, "pre_booster")
{
    private static readonly PerRun<(ButlerSystem.BoosterType Kind, OpenSource Opener)> Request = new();

    public enum OpenSource
    {
        ButlerPopUp,
        RetryWindow,
        OnlyPreBoosterPopUp,
    }

    public static ButlerSystem.BoosterType OpenBoosterType => Request.Value.Kind;

    public static OpenSource OpenSourceType => Request.Value.Opener;

    // Without the retry pop-up, the player would be left on a level that has ended.
    protected override bool ClosesOnBackgroundTap => OpenSourceType != OpenSource.RetryWindow;

    public static void Queue(ButlerSystem.BoosterType kind, OpenSource opener)
    {
        // Must come before the pop-up is queued, because its constructor reads the kind to build
        // the offer.
        Request.Value = (kind, opener);
        PopUps.AddQueue<BuyPreBoosterPopUp>();
    }

    protected override void Buy()
    {
        // Sent before OnCloseClick, while the price label that gives the corners is still on an
        // open pop-up.
        PreBoosterPurchasedEvent
            .Create(OpenBoosterType, GetBoosterBuyAmount(), Price.WorldCorners(), Source, shouldWaitPopUpsClosed: false).Send();
        CurrencySystem.Gold.Transact(-GetBoosterPrice(), isInstant: true, Source);
        OnCloseClick();
        Zubo.GetSystem<SaveSystem>().WriteSoon();
    }

    /// <summary>
    /// Needs no new request: the stored kind and opener still hold.
    /// </summary>
    protected override void QueueAgain() => PopUps.AddQueue<BuyPreBoosterPopUp>();

    protected override void OnCloseClick()
    {
        OnBackgroundTap();
        if (OpenSourceType == OpenSource.RetryWindow)
        {
            PopUps.AddQueue<RetryPopUp>();
        }
        else
        {
            ButlerSystem.Current.QueueLevelStartPopUp();
        }
    }
}
