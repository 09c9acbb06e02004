using System.Diagnostics.CodeAnalysis;

namespace ZuboGames.Systems.InAppPurchases;

/// <summary>What every screen buys through. It also offers the no-ads product once, after the first interstitial.</summary>
public sealed partial class InAppPurchaseSystem(IStore store) : BaseSystem<InAppPurchaseSystem>
{
    public const string FirstInterstitialKey = "Zubo.InAppPurchaseSystem.FirstInterstitialAdShown";

    private static readonly PerRun<bool> IsBanned = new();

    private readonly InAppPurchaseManager _manager = new(store);
    private bool _showNoAdsPopUpAtHomeScreen;

    /// <summary>False once the publisher's backend has said that this player is banned from buying.</summary>
    public static bool IsIAPEligibleForPurchase
    {
        get => !IsBanned.Value;
        set => IsBanned.Value = !value;
    }

    public bool CanMakePurchase => _manager is { IsInitialized: true, IAPActive: true };

    public bool FirstIntersititalAsShown => Save.Get(FirstInterstitialKey, 0) > 0;

    /// <summary>The no-ads products are offered only to a player who has met an ad break and still has them.</summary>
    public bool IsNoAdsOnOffer => FirstIntersititalAsShown && !IAPProducts.IsNoAdsBought();

    private static SaveSystem Save => Zubo.GetSystem<SaveSystem>();

    public bool TryGetProductMeta(string productId, [NotNullWhen(true)] out IAPProductMetaData? metaData) =>
        _manager.ProductMetaDataDictionary.TryGetValue(productId, out metaData);

    /// <param name="onFinalizePurchase">
    /// Told true after the grant, or false at once if the purchase cannot start. A failed or cancelled one tells it nothing.
    /// </param>
    /// <param name="source">The screen that asks, for analytics.</param>
    public void TryToPurchase(IAPMarker productType, Action<bool>? onFinalizePurchase, string source)
    {
        var productId = productType.Value;
        if (!CanMakePurchase || !IsIAPEligibleForPurchase)
        {
            var refusal = CanMakePurchase ? "is not eligilbe for purchase" : "CANT";
            PurchaseLog.Error($"InAppPurchaseSystem TryToPurchase {refusal}, productType: {productId}");
            Finish(isBought: false);
            return;
        }

        TryToPurchaseEvent.Create(productId).Send();
        ZuboEventSentEvent.Create("iap_item_tapped", InAppPurchaseManager.ItemParams(productId).Set("source", source)).Send();
        PurchaseLog.Info($"InAppPurchaseSystem TryToPurchase productType: {productId}");
        _manager.TryToPurchase(productId, Finish);

        void Finish(bool isBought)
        {
            PurchaseLog.Info($"Puchased action for product: {productId}, action result: {isBought}");
            onFinalizePurchase?.Invoke(isBought);
            if (isBought)
            {
                PurchasedEvent.Create(productId).Send();
            }
        }
    }

    public void RestorePurchase(Action<bool>? onDone = null)
    {
        if (CanMakePurchase && IsIAPEligibleForPurchase)
        {
            _manager.RestorePurchases(onDone);
        }
        else
        {
            var refusal = CanMakePurchase ? "is not eligilbe for player" : "CANT";
            PurchaseLog.Error($"InAppPurchaseSystem RestorePurchase {refusal}!");
            onDone?.Invoke(false);
        }
    }

    protected override void Initialize()
    {
        Log.Info("#IN APP PURCHASE SYSTEM#, In App Purchase System is initializing...");
        Listen<InterstitialAdShownEvent>(OnInterstitialAdShown);
        Listen<HomeScreenShowedEvent>(OnHomeScreenShowed);
        Log.Info("#IN APP PURCHASE SYSTEM#, In App Purchase System is initialized.");
    }

    protected override void OnFirstFrame() => StartStore().Forget();

    // The store may begin with a purchase from the last run, so everyone who takes in goods must be listening by then.
    private async Task StartStore()
    {
        await Wait.Until(() => Zubo.GetSystem<GameStateSystem>().IsGameReady).Unless(Lifetime);
        await _manager.Initialize();
    }

    private void OnInterstitialAdShown(InterstitialAdShownEvent _)
    {
        if (!FirstIntersititalAsShown)
        {
            _showNoAdsPopUpAtHomeScreen = true;
            Save.Set(FirstInterstitialKey, 1);
        }
    }

    private void OnHomeScreenShowed(HomeScreenShowedEvent _)
    {
        if (_showNoAdsPopUpAtHomeScreen && IsNoAdsOnOffer)
        {
            _showNoAdsPopUpAtHomeScreen = false;
            NoAdsPopUp.Queue(NoAdsPopUp.Source.Offer);
        }
    }
}
