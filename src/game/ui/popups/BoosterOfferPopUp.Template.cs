/*
 * Builds the dialog from the offer given to the constructor, and colours its price. OnUpdate calls
 * ShowPrice with whether the player's coins cover the cost, so the label follows the balance while
 * the pop-up is open.
 */
namespace ZuboGames.Game.PopUps;

public abstract partial class BoosterOfferPopUp
{
    private static readonly TextStyle Affordable = Hue.Green.Lettering(62);
    private static readonly TextStyle TooDear = Affordable with { Color = new Color(1, 0, 0), OutlineColor = Color.White };

    private Label _price = null!;

    protected RectNode Picture { get; private set; } = null!;

    protected RectNode Price => _price;

    protected sealed override RectNode BuildPanel()
    {
        var amount = Kit.Text($"x{offer.Amount}", Theme.Display).Anchored(Anchor.BottomRight, -10, 60);
        var dialog = Kit.Dialog(offer.Title, OnCloseClick,
            Kit.Card(Picture = Kit.Showcase(offer.Icon).Add(amount), Kit.Paragraph(offer.Description)),
            Kit.PriceButton("Buy", out _price, OnBuyClick).Wide(540));
        // PriceButton hands out the label while the dialog is being built, so the text can only be
        // set afterwards.
        _price.Text = $"{offer.Cost}";
        return dialog;
    }

    private void ShowPrice(bool isAffordable) => _price.Style = isAffordable ? Affordable : TooDear;
}
