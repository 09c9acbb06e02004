namespace ZuboGames.Game.Shop;

/// <summary>A tile that is offered while the battle pass is open and this season's ticket is not yet bought.</summary>
public abstract class GoldenTicketTile() : ShopItemUI(IAPProducts.GOLDEN_TICKET)
{
    protected static BattlePassSystem Pass => Zubo.GetSystem<BattlePassSystem>();

    protected override bool IsOffered => Pass is { Unlocked: true, IsGoldenTicketBought: false };

    protected override void OnEnable() => Listen<GoldenTicketBoughtEvent>(_ => Initialize());
}

/// <summary>The golden ticket in the shop.</summary>
public sealed class ShopItemUI_GoldenTicket : GoldenTicketTile
{
    protected override void Build() =>
        BuildBanner("Golden Ticket", Hue.Gold, Art.TicketOffer, Pitch("Unlock this season's\ngolden rewards\nand 8 lives!"));

    protected override void BuyButtonClick() => Pass.BuyGoldenTicket(Source);
}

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
