/*
 * Builds the panel's nodes and dresses them for a hardness. Build fills the fields that
 * SetHardness writes to, so it has to run before OnLevelLoaded, which sets the number and then the
 * colours.
 */
namespace ZuboGames.Game.Hud;

public sealed partial class LevelPanel
{
    private Image _plate = null!, _levelPlate = null!;
    private Label _levelText = null!;
    private HardnessTag _tag = null!;

    protected override void Build() => Root.Sized(464, 164).Add(
        _plate = new Image(Hue.Violet.Tile).Stretched(),
        _levelPlate = new Image(Hue.Blue.Key).Sized(160, 128).Docked(Anchor.Left, 16, 4)
            .Add(_levelText = new Label("", Theme.Body) { Wraps = false }.Stretched(new Edges(14, 12, 14, 20))),
        _tag = new HardnessTag().Anchored(Anchor.Bottom, y: -12).Inactive(),
        RectNode.Of(countdown).Docked(Anchor.Right, -18, 4));

    private void SetHardness(Hardness hardness)
    {
        // Any other hardness takes blue, the key that Build gives the level plate at first.
        var accent = hardness switch
        {
            Hardness.Hard => Hue.Pink,
            Hardness.VeryHard => Hue.Orange,
            _ => Hue.Blue,
        };
        _plate.Sprite = hardness.HueOr(Hue.Violet).Tile;
        _levelPlate.Sprite = accent.Key;
        // The text has two lines, "LEVEL" and the number, so line height matters here.
        _levelText.Style = accent.Lettering(44) with { LineHeight = 1.02f };
        restartButton.Hue = hardness.HueOr(Hue.Blue);
        _tag.Show(hardness);
    }
}
