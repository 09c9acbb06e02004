/*
 * Offers one purchase method for each product named below, so that callers need not handle product
 * ids or build an IAPMarker. Each method wraps its own id and passes the callback and the source
 * on unchanged to the shared TryToPurchase, which checks eligibility, sends the events and calls
 * the store. No state is kept here, so a rule about who may buy belongs in that shared method.
 */
namespace ZuboGames.Systems.InAppPurchases;

// TryToPurchase, by the name of each product.
public sealed partial class InAppPurchaseSystem
{
    /// <summary>
    /// IsNoAdsOnOffer is not consulted on this path, so a screen that should offer this only to
    /// players who still have ads must ask first.
    /// </summary>
    public void TryToPurchaseNoAds(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.NO_ADS), onFinalizePurchase, source);

    public void TryToPurchaseNoAdsBundle(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.NO_ADS_BUNDLE), onFinalizePurchase, source);

    /// <summary>
    /// The ordinal in the method's name follows the number in the id, from COIN_PACK_1 here to
    /// COIN_PACK_6.
    /// </summary>
    public void TryToPurchaseFirstCoinPack(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.COIN_PACK_1), onFinalizePurchase, source);

    public void TryToPurchaseSecondCoinPack(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.COIN_PACK_2), onFinalizePurchase, source);

    public void TryToPurchaseThirdCoinPack(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.COIN_PACK_3), onFinalizePurchase, source);

    public void TryToPurchaseFourthCoinPack(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.COIN_PACK_4), onFinalizePurchase, source);

    public void TryToPurchaseFifthCoinPack(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.COIN_PACK_5), onFinalizePurchase, source);

    public void TryToPurchaseSixthCoinPack(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.COIN_PACK_6), onFinalizePurchase, source);

    public void TryToPurchaseSmallBundle(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.SMALL_BUNDLE), onFinalizePurchase, source);

    public void TryToPurchaseMediumBundle(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.MEDIUM_BUNDLE), onFinalizePurchase, source);

    public void TryToPurchaseLargeBundle(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.LARGE_BUNDLE), onFinalizePurchase, source);

    public void TryToPurchaseFailOffer(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.FAIL_OFFER), onFinalizePurchase, source);

    /// <summary>
    /// Its grant goes to the battle pass system and adds no goods.
    /// </summary>
    public void TryToPurchaseGoldenTicket(Action<bool>? onFinalizePurchase, string source) =>
        TryToPurchase(new(IAPProducts.GOLDEN_TICKET), onFinalizePurchase, source);
}
