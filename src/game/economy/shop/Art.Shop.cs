/*
 * Holds the shop's pictures as static fields, shared by the tiles and the no-ads pop-up.
 * CoinPackShopItemUI picks from CoinPacks by pack number minus one, so the names must stay in
 * order from smallest to largest.
 */
namespace ZuboGames.Game.InterfaceKit;

public static partial class Art
{
    /// <summary>From a handful to a vault.</summary>
    public static readonly IReadOnlyList<ArtSprite> CoinPacks = Series("shop/coins-{0}", "handful pouch pot barrel cart vault");

    public static readonly ArtSprite SmallBundle = new("shop/bundle-basket");
    public static readonly ArtSprite MediumBundle = new("shop/bundle-toolbox");
    public static readonly ArtSprite LargeBundle = new("shop/bundle-hoard");
    public static readonly ArtSprite NoAdsOffer = new("shop/no-ads");
    public static readonly ArtSprite NoAdsBundle = new("shop/no-ads-bundle");
    public static readonly ArtSprite TicketOffer = new("shop/ticket");
    public static readonly ArtSprite RescuePack = new("shop/rescue-pack");
    /// <summary>
    /// For the ticket tile in the failed window; the shop's own ticket tile uses TicketOffer.
    /// </summary>
    public static readonly ArtSprite RescueTicket = new("shop/rescue-ticket");
    public static readonly ArtSprite Awning = new("shop/awning");
}
