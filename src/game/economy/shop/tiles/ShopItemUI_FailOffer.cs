/*
 * Sells the rescue pack in the failed window and resumes the lost level once it is bought.
 */
namespace ZuboGames.Game.Shop;

#pragma warning disable CA1707 // The game's rules give this name.
/// <summary>Coins and boosters, sold together with a continue of the level just lost.</summary>
public sealed class ShopItemUI_FailOffer(GameFailedWindow gameFailedWindow) : ShopItemUI(IAPProducts.FAIL_OFFER)
{
    protected override int FlyingCoins => 3;

    protected override void Build()
    {
        BuildBanner("Rescue Pack", Hue.Orange, Art.RescuePack, BuildExtras());
        AddTag("+ Play On");
    }

    protected override void BuyButtonClick()
    {
        // Read at the tap and kept for the callback, so the continue applies to this failure even
        // if the window's changes meanwhile.
        var failure = gameFailedWindow.Failure;
        Buy(Purchases.TryToPurchaseFailOffer, onBought: () => gameFailedWindow.ContinueLevel(failure));
    }
}
#pragma warning restore CA1707
