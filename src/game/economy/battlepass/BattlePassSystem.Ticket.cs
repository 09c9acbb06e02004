namespace ZuboGames.Systems.BattlePass;

// The golden ticket, which opens the second track and the bank for the rest of the season.
public sealed partial class BattlePassSystem
{
    /// <param name="source">The screen that asks, for analytics.</param>
    /// <param name="onComplete">Hears whether it was bought; a purchase that the player cancels never completes.</param>
    public void BuyGoldenTicket(string source, Action<bool>? onComplete = null) =>
        Zubo.GetSystem<InAppPurchaseSystem>().TryToPurchaseGoldenTicket(
            isBought =>
            {
                if (isBought)
                {
                    OnGoldenTicketBought(source);
                }

                onComplete?.Invoke(isBought);
            },
            source);

    public void SetBuyGoldenTicket() => IsGoldenTicketBought = true;

    private void OnGoldenTicketBought(string source)
    {
        SetBuyGoldenTicket();
        Analytics.GoldenTicketActivated(source);
        if (PopUps.IsVisible<BattlePassPopup>())
        {
            // Made afresh, it shows the golden track open.
            PopUps.Hide();
            PopUps.AddQueue<BattlePassPopup>();
        }

        GoldenTicketBoughtEvent.Create().Send();
    }
}
