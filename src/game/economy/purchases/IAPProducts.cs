/*
 * Lists the products with their handlers and types, and keeps the no-ads flag. The purchase
 * manager builds its table of ids from All, and looks up the handler of a delivered purchase with
 * Of. The flag is a preference of its own, apart from the catalogue.
 */
namespace ZuboGames.Systems.InAppPurchases;

/// <summary>The catalogue of what is sold for money, and the flag that the two no-ads products set.</summary>
public static class IAPProducts
{
    #pragma warning disable CA1707 // The game's rules give these names.
    public const string NO_ADS = "no_ads_prismpush";
    public const string NO_ADS_BUNDLE = "no_ads_bundle_prismpush";
    public const string COIN_PACK_1 = "coin_pack_1_prismpush";
    public const string COIN_PACK_2 = "coin_pack_2_prismpush";
    public const string COIN_PACK_3 = "coin_pack_3_prismpush";
    public const string COIN_PACK_4 = "coin_pack_4_prismpush";
    public const string COIN_PACK_5 = "coin_pack_5_prismpush";
    public const string COIN_PACK_6 = "coin_pack_6_prismpush";
    public const string SMALL_BUNDLE = "small_bundle_prismpush";
    public const string MEDIUM_BUNDLE = "medium_bundle_prismpush";
    public const string LARGE_BUNDLE = "large_bundle_prismpush";
    public const string FAIL_OFFER = "fail_offer_prismpush";
    public const string GOLDEN_TICKET = "golden_ticket_prismpush";
    #pragma warning restore CA1707

    /// <summary>A key of the preferences, not of the save.</summary>
    public const string NoAdsSaveKey = "ZuboGames.IAP.PrismPush.NoAds";

    /// <summary>
    /// Every id must be unique, because the purchase manager turns this list into a dictionary and
    /// a duplicate would throw. A row that names no type is consumable.
    /// </summary>
    public static IReadOnlyList<IAPProductData> All { get; } =
    [
        new(new NoAdProductHandler(), ProductType.NonConsumable),
        new(new NoAdsBundleProductHandler(), ProductType.NonConsumable),
        new(new FirstCoinPackProductHandler()),
        new(new SecondCoinPackProductHandler()),
        new(new ThirdCoinPackProductHandler()),
        new(new FourthCoinPackProductHandler()),
        new(new FifthCoinPackProductHandler()),
        new(new SixthCoinPackProductHandler()),
        new(new SmallBundleProductHandler()),
        new(new MediumBundleProductHandler()),
        new(new LargeBundleProductHandler()),
        new(new FailOfferProductHandler()),
        new(new GoldenTicketProductHandler()),
    ];

    /// <summary>
    /// Throws for an id that is not in the catalogue, so callers must pass one that is.
    /// </summary>
    public static IAPProductData Of(string productId) => All.First(product => product.StoreSpecificID == productId);

    public static bool IsNoAdsBought() => Preferences.GetInt(NoAdsSaveKey) == 1;

    /// <summary>
    /// The flag is written before the event is sent, so a listener that asks IsNoAdsBought gets the
    /// new answer.
    /// </summary>
    public static void SetNoAdsBought()
    {
        Preferences.SetInt(NoAdsSaveKey, 1);
        NoAdsBoughtEvent.Create().Send();
    }
}
