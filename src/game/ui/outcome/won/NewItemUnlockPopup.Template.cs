/*
 * Lays out the card with a placeholder picture and empty texts. Open fills the three widgets kept
 * in fields from the unlock item, and the button runs Close, as the dialog gets no close handler.
 */
namespace ZuboGames.Game.Outcome;

public sealed partial class NewItemUnlockPopup
{
    private Image _itemIcon = null!;
    private Label _infoText = null!, _descriptionText = null!;

    protected override void Build() => Root.Stretched().Blocking().Add(
        Kit.Backdrop(),
        Kit.Rays(2100).Faded(0.3f),
        Kit.Dialog("Something New!", onClose: null,
            _infoText = Kit.Paragraph("", Theme.Heading),
            Kit.Card(
                _itemIcon = Kit.Picture(Art.Question, 620),
                _descriptionText = Kit.Paragraph("", Theme.CardBody with { Size = 48 })),
            Kit.Button("Got it!", Close)).PoppingIn());
}
