namespace ZuboGames.Game.Shop;

/// <summary>A tile that is offered while the battle pass is open and this season's ticket is not yet bought.</summary>
public abstract class GoldenTicketTile() : ShopItemUI(IAPProducts.GOLDEN_TICKET)
{
    protected static BattlePassSystem Pass => Zubo.GetSystem<BattlePassSystem>();

    protected override bool IsOffered => Pass is { Unlocked: true, IsGoldenTicketBought: false };

    protected override void OnEnable() => Listen<GoldenTicketBoughtEvent>(_ => CheckShowStatu());
}
