/*
 * Builds the perk's button on the home screen and writes the win count on it. The button stays
 * hidden until ShowPerk gives it the perk's picture. Initialize then shows the old count with
 * ShowWins, and once the token has landed RiseTo writes the new one and lets the bar grow.
 */
namespace ZuboGames.Game.Boosters;

public sealed partial class PerkHomeScreenButton
{
    private const float FillSeconds = 0.5f, FillDelay = 0.5f;

    private FeatureButton _button = null!;
    private Image _fillBar = null!, _activeBackground = null!;
    private TokenFlight _tokenFlight = null!;

    protected override void Build()
    {
        _button = Kit.FeatureButton(Art.RainbowFlask, Hue.Teal, () => TenWinPerk.Available?.QueueLevelStartPopup());
        _button.Caption.Add(
            _fillBar = new Image(Hue.Pink.Fill).Stretched(-3),
            _activeBackground = new Image(Hue.Green.Fill).Stretched(-3));
        // The bar and the background join the caption after its label, and would otherwise cover
        // the text.
        _button.Caption.Label.BringToFront();
        _button.Caption.Label.Style = Theme.Caption;
        _button.Add(RectNode.Of(_tokenFlight = new TokenFlight(_button.Body, _button.Icon)));
        Root.Sized(_button.Width, _button.Height).Add(_button.Named("Perk").Inactive());
    }

    /// <summary>The round ends of the bar would swallow the first and the last win.</summary>
    private static float FillOf(int wins) => float.Lerp(0.04f, 0.96f, (float)wins / LevelSystem.MIN10_STREAK_COUNT);

    private void ShowPerk(TenWinPerk perk)
    {
        _button.Icon.Sprite = perk.Sprite;
        _button.SetActive(true);
    }

    private void ShowWins(int wins)
    {
        WriteWins(wins);
        // A rise that is still running, or waiting out its delay, would overwrite the fill set
        // below.
        _fillBar.KillTweens();
        // Four wins of ten fill 0.04 + 0.92 × 0.4 = 0.408 of the bar.
        _fillBar.FillAmount = FillOf(wins);
    }

    private void RiseTo(int wins)
    {
        WriteWins(wins);
        _fillBar.TweenFill(FillOf(wins), FillSeconds).WithDelay(FillDelay);
    }

    private void WriteWins(int wins)
    {
        _button.Caption.Label.Text = TenWinPerk.DescribeProgress(wins);
        // DescribeProgress accepts more wins than the goal but this test does not, so callers must
        // pass the clamped count.
        _activeBackground.SetActive(wins == LevelSystem.MIN10_STREAK_COUNT);
    }
}
