/*
 * Lays out the card with empty texts, which Show fills from a FailureReason and the
 * ContinueBooster on offer, if any. GameFailedWindow hides the card before each showing, so an end
 * without a reason leaves it hidden.
 */
namespace ZuboGames.Game.Outcome;

/// <summary>The card that shows why the level was lost, and what a continue would bring.</summary>
public sealed class FailureReasonCard : Plaque
{
    private readonly Label _levelText, _cause, _offer;
    private readonly Image _picture;
    private readonly RectNode _continueBooster;
    private readonly IconAmount _boosterIcon;

    public FailureReasonCard() : base(Axis.Vertical, Plates.Card, new Edges(30, 34, 30, 36), spacing: 12) =>
        this.Named(nameof(FailureReasonCard)).FillingAcross().Add(
            _levelText = Kit.Text("", Theme.CardNote with { Size = 42 }),
            Kit.Row(
                _picture = Kit.Picture(Art.Clock, 390),
                _continueBooster = Kit.Row(Kit.Text("+", Theme.Display), _boosterIcon = Kit.Amount(Art.Rocket, "", 220))),
            _cause = Kit.Text("", Theme.CardHeading with { Size = 54 }, maxWidth: 760),
            _offer = Kit.Paragraph(""));

    public void Show(int levelNumber, FailureReason reason, ContinueBooster? booster)
    {
        (_levelText.Text, _picture.Sprite, _cause.Text) = ($"Level {levelNumber}", reason.Picture, reason.Cause);
        // With two rockets after a bomb it reads "Continue to give the bombs 20 more seconds, with
        // 2 Rockets to help!"
        _offer.Text = $"Continue to {reason.Remedy}" + (booster is null ? "!" : $", with {booster.Phrase} to help!");
        (_boosterIcon.Icon.Sprite, _boosterIcon.Label.Text) = (booster?.Icon, $"x{booster?.Count}");
        // Without a booster the label is a bare "x" and the sprite null, so the row must go.
        _continueBooster.SetActive(booster is not null);
        SetActive(true);
    }
}
