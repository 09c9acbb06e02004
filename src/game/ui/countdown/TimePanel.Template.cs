/*
 * Builds the countdown's node tree: a well, a red warning layer that starts transparent, a freeze
 * layer that starts inactive, then the clock picture and the time text. Build keeps the nodes that
 * the countdown later animates in fields, so it must run before a time is written.
 */
namespace ZuboGames.Game.Hud;

public sealed partial class TimePanel
{
    private Label _timeText = null!;
    private RectNode _warning = null!, _freezeObject = null!;
    private ProgressBar _freezeBar = null!;

    protected override void Build() => Root.Sized(260, 104).Add(
        new Image(Plates.Well).Stretched(),
        _warning = new RectNode("TimeWarning").Stretched().Faded(0).Add(
            new Image(Plates.Halo) { Color = Hue.Red.Main }.Stretched(),
            new Image(Hue.Red.Fill).Stretched()),
        _freezeObject = new RectNode("Freeze").Stretched().Inactive().Add(
            new Image(Plates.Halo) { Color = Hue.Teal.Light }.Stretched(),
            new Image(Hue.Blue.Badge).Stretched(),
            _freezeBar = Kit.Bar(400, 60, Hue.Teal).Anchored(Anchor.Bottom, -76, -104)
                .Add(Kit.Picture(Art.TimeFreeze, 88).Anchored(Anchor.Left))),
        Kit.Picture(Art.Clock, 72).Anchored(Anchor.Left, 48),
        _timeText = Kit.Text("", Theme.Outlined(56)).At(36, 1));
}
