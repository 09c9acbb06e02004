namespace ZuboGames.Game.Shop;

#pragma warning disable CA1707 // The game's rules give this name.
/// <summary>Leads from the failed window to the pop-up that sells the ticket together with a continue.</summary>
public sealed class ShopItemUI_FailOffer_GoldenTicket : GoldenTicketTile
{
    protected override void Build()
    {
        BuildBanner("Golden Ticket", Hue.Gold, Art.RescueTicket, Pitch("Keep playing, and unlock\nthe golden rewards!"));
        AddTag("+ Play On");
    }

    protected override void BuyButtonClick() => Zubo.GetSystem<PopUpSystem>().AddQueue<BattlePassFailOfferBuyPopup>();
}
#pragma warning restore CA1707
