/*
 * Builds the settings column: three sliders, three service buttons and a footnote. The sliders and
 * buttons receive the handlers from the class's other half. The footnote opens with the product
 * name and version, until RestorePurchase writes over it.
 */
namespace ZuboGames.Game.Settings;

public sealed partial class SettingsControls
{
    private readonly Label _footnote;

    public SettingsControls() : base(Axis.Vertical)
    {
        Spacing = Theme.Gap;
        // Each slider takes one delegate to read the setting and one to flip it. The paired
        // buttons take 804 of the 832 width, leaving 28 between them.
        this.Named(nameof(SettingsControls)).Wide(832).Add(
            Kit.Card(
                Of(new SettingsSlider("Sound", Art.Sound, () => Sound.IsSoundEnabled, ChangeSoundStatus)),
                Of(new SettingsSlider("Music", Art.Music, () => Music.IsMusicEnabled, ChangeMusicStatus)),
                Of(new SettingsSlider("Haptics", Art.Vibration, () => Vibration.IsVibrationEnabled, ChangeVibrationStatus))),
            Kit.Row(
                ServiceButton("Help", Art.Question, OpenHelpshift).Wide(402),
                ServiceButton("Privacy", Art.Shield, OpenPrivacyPolicy).Wide(402)),
            ServiceButton("Restore Purchases", Art.Retry, RestorePurchase).Wide(832),
            _footnote = Kit.Text($"{PrismPushGame.ProductName} {World.Current.Settings.AppVersion}", Theme.Note));
    }

    private static PushButton ServiceButton(string text, Sprite icon, Action onClick) =>
        Kit.Button(Hue.Blue, onClick, Kit.Picture(icon, 72), Kit.Text(text, Theme.Outlined(52))).Named(text).Tall(132);
}
