namespace ZuboGames.Game.Hud;

/// <summary>A small plate with a flame that announces a hard level, and hides for a normal one.</summary>
public sealed class HardnessTag : Plaque
{
    private readonly Label _caption;

    public HardnessTag() : base(Axis.Horizontal, Hue.Night.Badge, new Edges(14, 4, 24, 4), spacing: 4) =>
        this.Named(nameof(HardnessTag)).Add(Kit.Picture(Art.Flame, 48), _caption = Kit.Text("", Theme.Caption));

    public void Show(Hardness hardness)
    {
        _caption.Text = hardness.Caption;
        SetActive(hardness != Hardness.Normal);
    }
}
