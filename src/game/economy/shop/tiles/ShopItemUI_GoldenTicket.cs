/*
 * Shows the season pitch on a gold banner, and a click passes the tile's Source straight to
 * Pass.BuyGoldenTicket, not through Buy as the bundle tiles do.
 */
namespace ZuboGames.Game.Shop;

#pragma warning disable CA1707 // The game's rules give this name.
/// <summary>The golden ticket in the shop.</summary>
public sealed class ShopItemUI_GoldenTicket : GoldenTicketTile
{
    protected override void Build() =>
        BuildBanner("Golden Ticket", Hue.Gold, Art.TicketOffer, Pitch("Unlock this season's\ngolden rewards\nand 8 lives!"));

    protected override void BuyButtonClick() => Pass.BuyGoldenTicket(Source);
}
#pragma warning restore CA1707
