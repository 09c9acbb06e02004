/*
 * Runs the offer: the price goes onto the button once purchases can be made, and a tap on it
 * starts the purchase and closes the offer without waiting for the store's answer.
 */
namespace ZuboGames.Game.BattlePass;

/// <summary>Offers the season's golden ticket.</summary>
public partial class BattlePassBuyPopup : BasePopUp
{
    protected static BattlePassSystem Pass => Zubo.GetSystem<BattlePassSystem>();

    private static InAppPurchaseSystem Purchases => Zubo.GetSystem<InAppPurchaseSystem>();

    protected override void Initialize() => StartRoutine(ShowPriceOnceKnown());

    protected override void OnEnable() => Listen<GoldenTicketBoughtEvent>(OnTicketBought);

    protected virtual void OnBuyButtonClick()
    {
        Pass.BuyGoldenTicket("battle_pass_popup");
        OnBackgroundTap();
    }

    private void OnTicketBought(GoldenTicketBoughtEvent _)
    {
        // The ticket may arrive when another pop-up is current. The fail offer does not close on
        // its button, so it relies on this.
        if (PopUps.Current == this)
        {
            OnBackgroundTap();
        }
    }

    private IEnumerator ShowPriceOnceKnown()
    {
        yield return Wait.Until(() => Purchases.CanMakePurchase);
        if (Purchases.TryGetProductMeta(IAPProducts.GOLDEN_TICKET, out var meta))
        {
            _buyButton.Label.Text = meta.LocalizedPriceString;
        }
    }
}
