/*
 * Builds a booster dialog with blank texts and keeps the widgets that differ from booster to
 * booster, which Show fills from one BoosterInfo.
 */
namespace ZuboGames.Game.PopUps;

public sealed partial class BuyBoosterPopUp
{
    private static readonly Color TooDear = new(1, 0, 0);

    private Dialog _dialog = null!;
    private Image _boosterImage = null!;
    private Label _boosterBuyAmountText = null!;
    private Label _boosterDescription = null!;
    private Label _boosterPrice = null!;

    protected override RectNode BuildPanel()
    {
        var showcase = Kit.Showcase(Art.Hammer)
            .Add(_boosterBuyAmountText = Kit.Text("", Theme.Display).Anchored(Anchor.BottomRight, -10, 60));
        // Keeps the picture inside the showcase, so that Show can replace the starting sprite and
        // leave the amount label in place.
        _boosterImage = showcase.Picture;
        return _dialog = Kit.Dialog("", onClose: OnBackgroundTap,
            Kit.Card(showcase, _boosterDescription = Kit.Paragraph("")),
            Kit.PriceButton("Buy", out _boosterPrice, OnBuyClick).Wide(540));
    }

    /// <summary>
    /// Writes to widgets that BuildPanel assigns, so it must run after that. A BuyAmount of 3 reads
    /// "x3".
    /// </summary>
    private void Show(BoosterInfo booster)
    {
        _dialog.Ribbon.Label.Text = booster.Title;
        _boosterImage.Sprite = booster.Icon;
        _boosterDescription.Text = booster.Description;
        _boosterBuyAmountText.Text = $"x{booster.BuyAmount}";
        _boosterPrice.Text = $"{booster.Cost}";
    }
}
