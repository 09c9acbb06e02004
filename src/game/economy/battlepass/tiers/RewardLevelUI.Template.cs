/*
 * Lays out one row of the tier list, with the level disc over a central bar and the two prize
 * views TrackOffset to either side. Build fills the fields that ShowOpen and the slicer's methods
 * write to, so it has to run before them.
 */
namespace ZuboGames.Game.BattlePass;

public sealed partial class RewardLevelUI
{
    /// <summary>How far the middle of each track is from the middle of the list.</summary>
    public const float TrackOffset = 300;

    private const float RowHeight = 284;

    private Image _levelBg = null!;
    private Image _midBG = null!;
    private RectNode _slicer = null!;

    /// <summary>
    /// The slicer has no height and is anchored to the top, so its line lies on the row's upper
    /// edge. Level 0 wears a picture where the others show their number.
    /// </summary>
    protected override void Build() => Root.Sized(Screen.ReferenceSize.X, RowHeight).Add(
        new Image { Color = Theme.Ink }.Sized(40, RowHeight),
        _midBG = new Image { Color = Hue.Gold.Light }.Sized(22, RowHeight),
        _slicer = new RectNode("Slicer").Sized(Screen.ReferenceSize.X, 0).Anchored(Anchor.Top).Inactive().Add(
            new Image(Plates.Halo) { Color = Hue.Teal.Light.Faded(0.6f) }.Sized(1040, 16),
            new Image(Plates.Capsule) { Color = Hue.Teal.Light }.Sized(1050, 10),
            Kit.Picture(Art.Token, 84)),
        _levelBg = new Image().Sized(124).Add(
            level == 0 ? Kit.Picture(Art.Play, 64).At(3, 4) : Kit.Text($"{level}", Theme.Heading).At(0, 5)),
        RectNode.Of(RewardUI).At(-TrackOffset, 0),
        RectNode.Of(RewardUIGolden).At(TrackOffset, 0));

    private void ShowOpen(bool isOpen)
    {
        _levelBg.Sprite = (isOpen ? Hue.Orange : Hue.Grey).Disc;
        _midBG.SetActive(isOpen);
    }
}
