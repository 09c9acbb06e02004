namespace ZuboGames.Systems.InAppPurchases;

/// <summary>Opens the golden track of this season's battle pass.</summary>
public sealed class GoldenTicketProductHandler() : BaseIAPProductHandler(IAPProducts.GOLDEN_TICKET)
{
    public override void OnProcessPurchase(Purchase purchase)
    {
        base.OnProcessPurchase(purchase);
        Zubo.GetSystem<BattlePassSystem>().SetBuyGoldenTicket();
    }
}
