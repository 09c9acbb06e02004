/*
 * Runs the no-ads pop-up from queueing to purchase or refusal. Queue records who opened it,
 * OnPreAppear fills in the price, and the buttons lead to BuyNoAds or Close. The source decides
 * whether analytics hears of it.
 */
namespace ZuboGames.Game.Shop;

/// <summary>Sells the end of the ads, when the player asks or as an offer after the first interstitial.</summary>
public sealed partial class NoAdsPopUp : BasePopUp
{
    public enum Source { HomeButton, Offer }

    public Source OpenSource { get; private set; }

    private static InAppPurchaseSystem Purchases => Zubo.GetSystem<InAppPurchaseSystem>();

    public static void Queue(Source openSource) => PopUps.AddQueue<NoAdsPopUp>(popUp => popUp.OpenSource = openSource);

    protected override void OnPreAppear()
    {
        base.OnPreAppear();
        // Without product data the button keeps its "BUY" text.
        if (Purchases.TryGetProductMeta(IAPProducts.NO_ADS, out var metaData))
        {
            _buyButton.Label.Text = metaData.LocalizedPriceString;
        }

        ReportOffer("offer_shown");
    }

    private void BuyNoAds()
    {
        Purchases.TryToPurchaseNoAds(isBought => ReportOffer(isBought ? "offer_accepted" : "offer_rejected"), $"{OpenSource}");
        // Closes through OnBackgroundTap, not Close, which would report a rejection before the
        // store has answered.
        OnBackgroundTap();
    }

    protected override void Dismiss() => Close();

    private void Close()
    {
        ReportOffer("offer_rejected");
        OnBackgroundTap();
    }

    private void ReportOffer(string eventName)
    {
        // A pop-up opened from the home button reports none of these events.
        if (OpenSource == Source.Offer)
        {
            ZuboEventSentEvent.Create(eventName, ZuboEvent.Params.New().Set("type", "no_ads")).Send();
        }
    }
}
