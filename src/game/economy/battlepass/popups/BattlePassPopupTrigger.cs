namespace ZuboGames.Game.BattlePass;

/// <summary>Makes a picture of the golden ticket lead to its offer, and from there to the pass.</summary>
public sealed class BattlePassPopupTrigger(RectNode picture) : View
{
    protected override void Build() =>
        Root.Sized(picture.Width, picture.Height).Add(Kit.Pressable(OpenBattlePassBuyPopup, picture).Named("Ticket").Stretched());

    private static void OpenBattlePassBuyPopup()
    {
        if (Zubo.GetSystem<BattlePassSystem>().IsGoldenTicketBought)
        {
            return;
        }

        var popUps = Zubo.GetSystem<PopUpSystem>();
        popUps.Hide();
        popUps.AddQueue<BattlePassBuyPopup>();
        popUps.AddQueue<BattlePassPopup>();
    }
}
