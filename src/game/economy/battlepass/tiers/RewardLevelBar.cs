/*
 * Draws the progress whenever TierProgressBar calls SetLevel. An immediate change writes the bar
 * and the tier's number at once; an animated one moves the bar over FillSeconds and leaves the
 * number to OnFilled, so the old number stays until the bar arrives.
 */
namespace ZuboGames.Game.BattlePass;

/// <summary>The progress to the next tier as a bar, with the tokens written on it and the tier's number at its end.</summary>
public sealed class RewardLevelBar : TierProgressBar
{
    private const string CompleteText = "Complete!";

    private ProgressBar _fillBar = null!;
    private Label _levelText = null!;

    protected override void Build() => Root.Sized(600, 100).Add(
        _fillBar = Kit.Bar(520, 72, Hue.Teal),
        Kit.Picture(Art.Token, 108).Anchored(Anchor.Left, 40),
        Kit.Picture(Hue.Orange.Disc, 104).Anchored(Anchor.Right, -40).Add(
            _levelText = Kit.Text("", Hue.Orange.Lettering(48)).At(0, 4)));

    protected override void SetLevel(bool immediately)
    {
        _fillBar.KillTweens();
        // Comes before Cost and Ratio are read, since both look up the next tier, and none is left
        // by then.
        if (Pass.AreAllTiersOpen)
        {
            (_fillBar.Value, _fillBar.Label.Text, _levelText.Text) = (1, CompleteText, $"{Pass.CurrentLevel - 1}");
            return;
        }

        _fillBar.Label.Text = $"{Pass.TokenCount}/{Cost}";
        if (immediately)
        {
            (_fillBar.Value, _levelText.Text) = (Ratio, $"{Pass.CurrentLevel}");
        }
        else
        {
            _fillBar.TweenValue(Ratio, FillSeconds).WithEase(Ease.InOutSine).OnComplete(OnFilled);
        }
    }

    private void OnFilled()
    {
        _levelText.Text = $"{Pass.CurrentLevel}";
        // Ratio returns exactly 1 once the tokens meet the cost: 30 of 30 gives 1, 29 of 30 about
        // 0.97.
        if (Ratio == 1)
        {
            _fillBar.Label.Text = "OPEN";
        }
    }
}
