/*
 * Assembles the home button, which starts out inactive, with the progress ring, the green open
 * background and the token flight attached to it. The other half decides when it shows and what it
 * says.
 */
namespace ZuboGames.Game.BattlePass;

public sealed partial class BattlePassButton
{
    private FeatureButton _button = null!;
    private Image _openBackground = null!;
    private TokenFlight _tokenFlight = null!;

    protected override void Build()
    {
        _button = Kit.FeatureButton(Art.Token, Hue.Gold, OpenPopup).Named("Pass").Inactive();
        _button.Icon.Sized(112).Anchored(Anchor.Top, y: -82);
        _button.Disc.Add(RectNode.Of(new CircularLevelRewardBar()));
        _openBackground = _button.Caption.AddChild(new Image(Hue.Green.Fill).Stretched(-3));
        // Given the label's own index, so that the image added last does not cover the text.
        _openBackground.SiblingIndex = _button.Caption.Label.SiblingIndex;
        _button.Caption.Label.Style = Theme.Caption;
        _button.Add(RectNode.Of(_tokenFlight = new TokenFlight(_button.Body, _button.Icon)));
        Root.Sized(_button.Width, _button.Height).Add(_button);
    }
}
