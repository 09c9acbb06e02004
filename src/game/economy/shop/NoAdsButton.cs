namespace ZuboGames.Game.Shop;

/// <summary>The home screen's way to the no-ads pop-up, there from the first interstitial until the ads are bought off.</summary>
public sealed class NoAdsButton : ListeningView
{
    private FeatureButton _noAdsButton = null!;

    protected override void Build() =>
        Root.Add(_noAdsButton = Kit.FeatureButton(Art.NoAds, Hue.Pink, OpenNoAdsPopUp, "No Ads").Named(nameof(NoAdsButton)));

    protected override void OnEnable()
    {
        _noAdsButton.SetActive(Zubo.GetSystem<InAppPurchaseSystem>().IsNoAdsOnOffer);
        Listen<NoAdsBoughtEvent>(_ => _noAdsButton.SetActive(false));
        Listen<InterstitialAdShownEvent>(_ => _noAdsButton.SetActive(!IAPProducts.IsNoAdsBought()));
    }

    private static void OpenNoAdsPopUp() => NoAdsPopUp.Queue(NoAdsPopUp.Source.HomeButton);
}
