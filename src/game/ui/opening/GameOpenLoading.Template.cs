/*
 * Builds the title screen: a backdrop that takes the taps, the logo, and the bar that ChangeValue
 * fills.
 */
namespace ZuboGames.Game.Home;

public sealed partial class GameOpenLoading
{
    private ProgressBar _bar = null!;

    protected override void Build() => Root.Add(
        new Landscape().Blocking(),
        new Image(Art.Glow) { Color = Theme.Ink.Faded(0.55f) }.Sized(1400).At(0, -60),
        Kit.Picture(Art.Logo, 920).At(0, -40).Bobbing(),
        _bar = Kit.Bar(760, 84, Hue.Gold).Anchored(Anchor.Bottom, y: 240));
}
