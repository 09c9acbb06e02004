namespace ZuboGames.Game.Notices;

public sealed partial class SaveFailureNotice
{
    /// <summary>In the gap between the board and the booster row, which covers neither, nor the hints over the board.</summary>
    private const float Bottom = 246;

    /// <summary>Under the buttons of the won and the failed window.</summary>
    private const float LevelEndBottom = 16;

    private RectNode _panel = null!;
    private Label _reason = null!;

    protected override void Build() => Root.Stretched().Add(new SafeArea().Add(
        _panel = new Plaque(Axis.Horizontal, Plates.Bubble, Edges.Symmetric(36, 14), Theme.Gap).Add(
            Kit.Picture(Art.Warning, 76),
            Kit.Column(
                Kit.Text(Heading, Theme.CardHeading with { Size = 42 }, maxWidth: 800),
                _reason = Kit.Text("", Theme.CardBody with { Size = 34 }, maxWidth: 800)))
            .Docked(Anchor.Bottom, y: Bottom).Inactive()));
}
