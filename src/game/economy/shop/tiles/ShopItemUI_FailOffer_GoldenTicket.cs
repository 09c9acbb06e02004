namespace ZuboGames.Game.Shop;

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
