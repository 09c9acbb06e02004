namespace ZuboGames.Game.Settings;

/// <summary>The row of one on-off setting. It shows what is stored whenever it appears, and each tap flips that.</summary>
/// <param name="flip">Changes the setting, and returns its new value.</param>
public sealed class SettingsSlider(string caption, ArtSprite icon, Func<bool> read, Func<bool> flip) : View
{
    private ToggleSwitch _toggle = null!;
    private Image _disc = null!;

    protected override void Build() => Root.Sized(752, 148).Add(Kit.Slot(
        _disc = Kit.Picture(Hue.Blue.Disc, 108).Add(Kit.Picture(icon, 64).At(0, 4)),
        Kit.Cell(caption, Theme.CardHeading with { Size = 52 }),
        _toggle = Kit.Switch(false, OnToggled).Named($"{caption}Switch")).Stretched());

    protected override void OnEnable()
    {
        _toggle.JumpTo(read());
        _disc.IsGrey = !_toggle.IsOn;
    }

    private void OnToggled(bool _)
    {
        var isOn = _toggle.IsOn = flip();
        _disc.IsGrey = !isOn;
        PlaySoundEvent.Create(isOn ? SoundType.ToggleButtonEnabled : SoundType.ToggleButtonDisabled);
    }
}
