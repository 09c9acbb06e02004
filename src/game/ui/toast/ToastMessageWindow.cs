/*
 * Shows one message at a time in a single reused bubble. ShowPanel restarts two tweens side by
 * side, a slide and a fade, both on unscaled time so that a paused game does not hold them.
 */
namespace ZuboGames.Systems.Windows;

/// <summary>A short message that drifts up over everything and fades. The pointer passes through it.</summary>
public sealed class ToastMessageWindow : BaseWindow
{
    private const float FadeSeconds = 0.1f;
    private const float HoldSeconds = 1.2f;
    private const float SlideSeconds = 2;
    private const float SlideHeight = 250;

    private RectNode _panel = null!;
    private Label _toastText = null!;

    /// <summary>Replaces the message that may still be showing.</summary>
    public void ShowPanel(string message)
    {
        // Tweens left from the last message would otherwise pull at the same position and alpha.
        _panel.KillTweens();
        _toastText.Text = message;
        _panel.Faded(0).At(0, -SlideHeight).TweenAnchored(Vector2.Zero, SlideSeconds).Unscaled();
        // The fade takes 0.1 + 1.2 + 0.1 = 1.4 seconds, so the bubble is gone before its 2-second
        // slide ends.
        Tween.Sequence(_panel)
            .Append(_panel.TweenAlpha(1, FadeSeconds))
            .AppendInterval(HoldSeconds)
            .Append(_panel.TweenAlpha(0, FadeSeconds))
            .Unscaled();
    }

    protected override void Build() => Root.Add(
        _panel = new Plaque(Axis.Horizontal, Plates.Bubble, Edges.Symmetric(44, 30), Theme.Gap).Faded(0).Add(
            Kit.Picture(Art.Warning, 84),
            _toastText = Kit.Text("", Theme.CardHeading, maxWidth: 800)));

    protected override void OnDisable() => _panel.KillTweens();
}
