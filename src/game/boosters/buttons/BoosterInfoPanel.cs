/*
 * Fills a card with the armed booster's icon, title and instruction, and lets the player put the
 * booster away. ShowInfo remembers the type, and the close button then clicks that booster's own
 * button in the row, which disarms it as a second tap would. Closing does not hide the card; that
 * takes a call to HideInfo.
 */
using static ZuboGames.Game.PopUps.BuyBoosterPopUp;

namespace ZuboGames.Game.Boosters;

/// <summary>The card that takes the header's place while a booster is armed, and tells how to aim it.</summary>
public sealed class BoosterInfoPanel(BoosterRow row) : View
{
    private BoosterType _currentBoosterType;
    private Image _icon = null!;
    private Label _title = null!;
    private Label _instruction = null!;
    private PushButton _closeButton = null!;

    public void ShowInfo(BoosterType type)
    {
        var info = BoosterInfo.Of(_currentBoosterType = type);
        (_icon.Sprite, _title.Text, _instruction.Text) = (info.Icon, info.Title, info.Instruction);

        // A continue's booster cannot be put away.
        _closeButton.SetActive(!row.BlockedForceUse);
        // Undoes the switch-off left by an earlier close, since the same card serves again.
        _closeButton.Interactable = true;
        Node.SetActive(true);
    }

    public void HideInfo() => Node.SetActive(false);

    protected override void Build() => Root.Sized(940, 212).Anchored(Anchor.Top, y: -150).PoppingIn().Add(
        new Image(Hue.Violet.Panel).Stretched(),
        new Image(Plates.Card).Stretched(new Edges(22, 20, 22, 36)),
        Kit.Rays(250).Anchored(Anchor.Left, 140, 8),
        _icon = Kit.Picture(Art.Hammer, 176).Anchored(Anchor.Left, 140, 10).Rocking(),
        _title = Kit.Text("", Theme.CardHeading, maxWidth: 580).Docked(Anchor.Left, 270, 36),
        _instruction = Kit.Text("", Theme.CardBody, maxWidth: 600).Docked(Anchor.Left, 270, -24),
        _closeButton = Kit.CloseButton(CloseBooster).Anchored(Anchor.TopRight, -18, -30));

    private void CloseBooster()
    {
        // Without this, a second quick tap could reach the booster's button once it is disarmed,
        // and arm it again.
        _closeButton.Interactable = false;
        row[_currentBoosterType].ButtonClick();
    }
}
