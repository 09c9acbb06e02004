namespace ZuboGames.Game.BattlePass;

/// <summary>Offers the golden ticket together with a continue of the level just lost.</summary>
public sealed class BattlePassFailOfferBuyPopup : BattlePassBuyPopup
{
    protected override IEnumerable<RectNode> Perks() => [Perk(Art.PreBoosterTime, "Continue this level now"), .. base.Perks()];

    protected override void OnBuyButtonClick()
    {
        // The store may answer long after the player has left this failure behind.
        var window = Zubo.GetSystem<WindowSystem>().ForceGet<GameFailedWindow>()!;
        var failure = window.Failure;
        Pass.BuyGoldenTicket("fail_offer_popup", isBought =>
        {
            if (isBought)
            {
                window.ContinueLevel(failure);
            }
        });
    }
}
