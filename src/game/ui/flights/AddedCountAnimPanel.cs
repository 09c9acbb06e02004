/*
 * Show sets the text and runs one sequence on the root: delay, fade in, hold, then fade out while
 * the text rises. The root starts transparent and ends so, which is what hides the panel between
 * shows.
 */
namespace ZuboGames.Game.Flights;

/// <summary>A "+N" that lights up beside a button, rises and fades.</summary>
public sealed class AddedCountAnimPanel : View
{
    private const float FadeInSeconds = 0.2f;
    private const float HoldSeconds = 0.3f;
    private const float RiseSeconds = 0.4f;
    private const float RiseHeight = 55;

    private Label _countText = null!;

    public void Show(int count, float delay)
    {
        // Completing the old sequence brings the alpha to its end value of 0, so a repeated Show
        // does not begin half visible.
        Root.KillTweens(complete: true);
        _countText.At(0, 0).Text = $"+{count}";
        Tween.Sequence(Root)
            .AppendInterval(delay)
            .Append(Root.TweenAlpha(1, FadeInSeconds))
            .AppendInterval(HoldSeconds)
            .Append(Root.TweenAlpha(0, RiseSeconds))
            .Join(_countText.TweenAnchoredY(RiseHeight, RiseSeconds));
    }

    protected override void Build() =>
        Root.Faded(0).Add(_countText = Kit.Text("", Theme.Title with { Color = Theme.Sunshine }));

    protected override void OnDisable() => Root.KillTweens(complete: true);
}
