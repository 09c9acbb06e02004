/*
 * Lays out a tab and switches its looks. Build picks place, caption and icon from the tab's type,
 * and BottomUI then calls SetSelected on each tab at every change of selection.
 */
namespace ZuboGames.Game.Home;

public partial class BottomUIButton
{
    private const float Width = 352;
    private const float RiseSeconds = 0.25f;

    private Image _plate = null!;

    protected Image Icon { get; private set; } = null!;

    protected Label Caption { get; private set; } = null!;

    public void SetSelected(bool isSelected)
    {
        _plate.SetActive(isSelected);
        Caption.Style = isSelected ? Theme.Body : Theme.Note;
        // Stops a move still under way from an earlier choice, which would otherwise pull the icon
        // against the new one.
        Icon.KillTweens();
        Icon.TweenAnchoredY(isSelected ? 66 : 22, RiseSeconds).WithEase(Ease.OutBack).Unscaled();
        Icon.TweenScale(isSelected ? 1 : 0.7f, RiseSeconds).WithEase(Ease.OutBack).Unscaled();
    }

    protected override void Build()
    {
        // Places count in tab widths from the middle: Shop stands at -352, Home at 0, and Settings
        // or Leaderboards at 352.
        var (place, caption, icon) = BottomButtonType switch
        {
            BottomButtonType.Shop => (-1, "Shop", Art.Shop),
            BottomButtonType.Home => (0, "Home", Art.Home),
            BottomButtonType.Settings => (1, "Settings", Art.Gear),
            _ => (1, "Ranks", Art.Trophy),
        };
        Root.Sized(Width, BottomUI.Height).At(place * Width, 0).Add(Kit.Pressable(
            OnClick,
            _plate = new Image(Hue.Violet.Button).Stretched(new Edges(6, -28, 6, -70)),
            Icon = Kit.Picture(icon, 160),
            Caption = Kit.Text(caption).At(0, -56)).Named($"{BottomButtonType}Tab").Stretched());
    }
}
