namespace ZuboGames.Game.Notices;

public sealed partial class SaveFailureNotice
{
    /// <summary>Just under the counters of the top bar.</summary>
    private const float Top = -196;

    private RectNode _panel = null!;
    private Label _reason = null!;

    protected override void Build() => Root.Stretched().Add(new SafeArea().Add(
        _panel = new Plaque(Axis.Horizontal, Plates.Bubble, Edges.Symmetric(40, 24), Theme.Gap).Add(
            Kit.Picture(Art.Warning, 96),
            Kit.Column(
                Kit.Text(Heading, Theme.CardHeading with { Size = 46 }, maxWidth: 780),
                _reason = Kit.Text("", Theme.CardBody with { Size = 38 }, maxWidth: 780)))
            .Docked(Anchor.Top, y: Top).Inactive()));
}
